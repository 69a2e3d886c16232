namespace PennyRow.Game.Framework.Windows;

/// <summary>The four layers that windows live in.</summary>
public sealed class UIRootTwoD : SceneSingleton<UIRootTwoD>
{
    /// <summary>The layer of popups and of icons that fly over the dialogs.</summary>
    public Node tipCanvas => Layer(WindowType.Tips);

    public Node Layer(WindowType type) => Node.Child(type.ToString());

    public void SortWindow(Node window, WindowType type) => window.SetParent(Layer(type));
}
