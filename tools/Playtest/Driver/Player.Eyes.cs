using PennyRow.Desktop.Hosting;

namespace PennyRow.Playtest.Driver;

// A path is the tail of an active node's path, such as "Win_MainWindow/imgButtom/btnShop". The first match counts.
public sealed partial class Player
{
    private GameWindow? window;

    /// <summary>The window, which is opened when it is first needed; without --show it is not on any display.</summary>
    public GameWindow Window => window ??= new GameWindow(Options.Size, visible: Options.Show);

    public static IEnumerable<Node> FindAll(string path)
    {
        string[] names = path.Split('/');
        var found = new List<Node>();
        Search(Runtime.Current.Root);
        return found;

        void Search(Node parent)
        {
            for (int i = 0; i < parent.Children.Count; i++)
            {
                if (parent.Children[i] is not { Active: true } child)
                    continue;
                if (EndsWith(child, names))
                    found.Add(child);
                Search(child);
            }
        }

        static bool EndsWith(Node? node, ReadOnlySpan<string> tail) =>
            tail.IsEmpty || (node != null && node.Name == tail[^1] && EndsWith(node.Parent, tail[..^1]));
    }

    /// <summary>The middle of a widget, or of a collider in the scene.</summary>
    public static Vector2 PlaceOf(Node node)
    {
        if (node.Rect != null && FlatScene.ToScreen(node) is { } toScreen)
            return Vector2.Transform(node.Rect.Bounds.Center, toScreen);

        return Runtime.Current.Camera!.ToScreen(node.ToWorld(node.TryGet<Collider>()?.Center ?? default));
    }

    /// <summary>Whether a node is the other or lies within it.</summary>
    public static bool IsWithin(Node? inner, Node outer) => inner != null && (inner == outer || IsWithin(inner.Parent, outer));

    public Node Find(string path) => FindAll(path).FirstOrDefault()
        ?? throw new PlaytestException($"Nothing active is called '{path}'. Open: {string.Join(", ", WindowMgr.Instance.OpenWindows)}");

    public bool Sees(string path) => FindAll(path).Any();

    public bool IsOpen<T>() where T : BaseWindow => WindowMgr.Instance.OpenWindows.Contains(typeof(T).Name);

    public string Read(string path) => Find(path).Get<Label>().Text;

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Window.Draw(Game.Runtime);
        Window.Renderer.SavePng(file);
    }

    private void ShowFrame()
    {
        new WindowEvents(Window, Game).Pump();
        Window.Draw(Game.Runtime);
        Window.Present();
    }
}
