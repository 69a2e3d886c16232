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

    /// <summary>
    /// The texts drawn on the screen now that are smaller than this many pixels of the window, each with its size. The
    /// street's signs stand in the scene and grow and shrink with the camera, so only the flat screen's count, and a
    /// text that a tween is growing is caught in a moment of its animation.
    /// </summary>
    public IEnumerable<string> TextsSmallerThan(float pixels)
    {
        float perUnit = (float)Options.Size.Height / Screen.Height;
        foreach (var label in Runtime.Current.Root.GetAll<Label>())
        {
            if (!label.IsLive || label.Text.Trim().Length == 0 || label.Color.A <= 0 || label.Node.GetAbove<Billboard>() != null
                || Faded(label.Node) || FlatScene.ToScreen(label.Node) is not { } toScreen)
                continue;
            float size = label.Block.FontSize * new Vector2(toScreen.M21, toScreen.M22).Length() * perUnit;
            if (size < pixels - 0.05f)
                yield return $"\"{label.Text}\" ({label.Node.Path}) {size:0.0} px";
        }

        static bool Faded(Node? node) => node != null && (node.TryGet<Group>() is { Alpha: <= 0 } || node.IsTweening() || Faded(node.Parent));
    }

    /// <summary>The texts on the flat screen now that run out of their labels' rectangles.</summary>
    public IEnumerable<string> TextsOverflowing()
    {
        var metrics = Platform.Current.Metrics;
        foreach (var label in Runtime.Current.Root.GetAll<Label>())
        {
            if (!label.IsLive || label.Text.Trim().Length == 0 || label.Node.GetAbove<Billboard>() != null)
                continue;
            var (block, bounds) = (label.Block, label.Rect.Bounds);
            float slack = 2 + label.OutlineWidth * block.FontSize;
            if (block.Height > bounds.Size.Y + slack || block.Runs.Any(run => run.Origin.X < bounds.Min.X - slack
                    || run.Origin.X + metrics.TextWidth(run.Text) * block.FontSize > bounds.Max.X + slack))
                yield return $"\"{label.Text}\" ({label.Node.Path}) {block.FontSize:0.0} in {bounds.Size.X:0}×{bounds.Size.Y:0}";
        }
    }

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
