namespace PennyRow.Game.Framework.Displays;

/// <summary>Keeps its label's text in the current language.</summary>
public sealed class LangProxy : Component
{
    /// <summary>When empty, the label's own text is the key.</summary>
    public string key = "";

    public object[] objs = [];

    protected override void OnWake()
    {
        var txt = Node.Get<Label>();
        Util.SetText(txt, key.Length > 0 ? key : txt.Text, objs);
        Subscriptions.For(Node).On(SendType.LangChange, () => Util.SetText(txt, key, objs));
    }
}
