namespace PennyRow.Engine.Widgets;

/// <summary>Everything flat, in the order it is seen: the scene's billboards, then the canvas. Draws it and finds things in it.</summary>
public static class FlatScene
{
    /// <summary>How far from its spot a billboard's widgets may reach, in screen pixels.</summary>
    private const float BillboardReach = 420;

    private static readonly RunLocal<List<(Billboard Board, Matrix3x2 ToScreen)>> boardBuffer = new(() => []);
    private static readonly RunLocal<List<Box2>> coverBuffer = new(() => []);
    private static readonly RunLocal<HashSet<(int, int, int)>> coveredSpots = new(() => []);

    private static Box2 WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>True while a <see cref="Backdrop"/> hides the whole 3D scene.</summary>
    public static bool HidesScene => Runtime.Current.Canvas is { } canvas && HasBackdrop(canvas.Node, depth: 3);

    public static void Draw(IPainter painter)
    {
        if (!HidesScene)
        {
            foreach (var (board, toScreen) in VisibleBillboards())
                Draw(painter, board.Node, toScreen, 1, WholeScreen);
        }

        if (Runtime.Current.Canvas is { } canvas)
            Draw(painter, canvas.Node, Canvas.ToScreen, 1, WholeScreen);
    }

    /// <summary>The topmost component of a kind under a point of the screen, on the canvas or on the billboards.</summary>
    public static T? Pick<T>(Vector2 screenPoint, bool inScene, Func<T, bool>? accept = null) where T : Component
    {
        if (!inScene)
            return Runtime.Current.Canvas is { } canvas ? Pick(canvas.Node, Canvas.ToScreen, screenPoint, accept) : null;

        var boards = VisibleBillboards();
        for (int i = boards.Count - 1; i >= 0; i--)
        {
            if (Pick(boards[i].Board.Node, boards[i].ToScreen, screenPoint, accept) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>From a widget's space to the screen; null for a node that is on neither the canvas nor a billboard.</summary>
    public static Matrix3x2? ToScreen(Node node)
    {
        if (node.TryGet<Canvas>() != null)
            return Canvas.ToScreen;
        if (node.TryGet<Billboard>() is { } board && Runtime.Current.Camera is { } camera)
            return board.ToScreen(camera);
        return node.Parent == null ? null : ToParent(node) * ToScreen(node.Parent);
    }

    private static void Draw(IPainter painter, Node node, Matrix3x2 toScreen, float alpha, Box2 visible)
    {
        alpha *= node.TryGet<Group>()?.Alpha ?? 1;
        if (alpha <= 0 || Math.Abs(toScreen.GetDeterminant()) < 1e-9f)
            return;

        var button = node.TryGet<Button>() is { IsPressed: true } pressed ? pressed : null;
        if (button is { PressedSprite: null })
            toScreen = Matrix3x2.CreateScale(Button.PressedScale) * toScreen;
        else if (node.TryGet<Button>() is { Shake: not 0 and var shake })
            toScreen = Matrix3x2.CreateTranslation(shake, 0) * toScreen;

        var area = node.Rect?.Bounds.Transform(toScreen) ?? default;
        if (node.TryGet<Graphic>() is { Enabled: true } graphic && area.Grow(8).Overlaps(visible))
        {
            painter.SetTransform(toScreen);
            graphic.Draw(painter, alpha);
        }

        if (button is { PressedSprite: not null })
            toScreen = Matrix3x2.CreateTranslation(0, -Button.PressedDepth) * toScreen;

        bool clips = node.TryGet<Clip>() != null;
        if (clips)
            painter.PushClip(area);

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.TryGet<Billboard>() == null)
                Draw(painter, child, ToParent(child) * toScreen, alpha, clips ? area : visible);
        }

        if (clips)
            painter.PopClip();
    }

    private static T? Pick<T>(Node node, Matrix3x2 toScreen, Vector2 screenPoint, Func<T, bool>? accept) where T : Component
    {
        if (node.TryGet<Group>() is { TakesTaps: false } || !Matrix3x2.Invert(toScreen, out var toLocal))
            return null;

        var point = Vector2.Transform(screenPoint, toLocal);
        bool inside = node.Rect?.Bounds.Contains(point) == true;
        if (!inside && node.TryGet<Clip>() != null)
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && child.TryGet<Billboard>() == null && Pick(child, ToParent(child) * toScreen, screenPoint, accept) is { } found)
                return found;
        }

        return inside && node.TryGet<T>() is { } own && accept?.Invoke(own) != false && node.TryGet<Image>()?.IsSolidAt(point) != false
            ? own
            : null;
    }

    private static Matrix3x2 ToParent(Node node)
    {
        var matrix = node.FlatShape;
        matrix.Translation = new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        return matrix;
    }

    private static List<(Billboard Board, Matrix3x2 ToScreen)> VisibleBillboards()
    {
        var boards = boardBuffer.Value;
        boards.Clear();
        if (Runtime.Current.Camera is not { } camera)
            return boards;

        var covers = Covers();
        var spots = coveredSpots.Value;
        spots.Clear();
        var view = WholeScreen.Grow(BillboardReach);
        foreach (var board in Runtime.Current.Billboards)
        {
            if (!view.Contains(camera.ToScreen(board.Node.Position)))
                continue;

            var toScreen = board.ToScreen(camera);
            boards.Add((board, toScreen));
            if (covers.Count > 0 && IsCovered(Extent(board.Node, toScreen), covers))
                spots.Add(Spot(board));
        }

        // Billboards that stand at one spot, as a sign and its price, go together.
        if (spots.Count > 0)
            boards.RemoveAll(entry => spots.Contains(Spot(entry.Board)));

        boards.Sort(static (a, b) => (a.Board.Order, -a.ToScreen.M32, a.Board.slot).CompareTo((b.Board.Order, -b.ToScreen.M32, b.Board.slot)));
        return boards;
    }

    /// <summary>Where a billboard stands, to a tenth of a unit.</summary>
    private static (int, int, int) Spot(Billboard board)
    {
        var place = board.Node.Position * 10;
        return ((int)MathF.Round(place.X), (int)MathF.Round(place.Y), (int)MathF.Round(place.Z));
    }

    private static List<Box2> Covers()
    {
        var covers = coverBuffer.Value;
        covers.Clear();
        foreach (var cover in Runtime.Current.Covers)
        {
            if (ToScreen(cover.Node) is { } toScreen)
                covers.Add(cover.Rect.Bounds.Transform(toScreen));
        }

        return covers;
    }

    private static bool IsCovered(Box2 extent, List<Box2> covers)
    {
        foreach (var cover in covers)
        {
            if (cover.Overlaps(extent))
                return true;
        }

        return false;
    }

    /// <summary>The screen box of a billboard and the widgets just below it, which are all that most of them have.</summary>
    private static Box2 Extent(Node node, Matrix3x2 toScreen)
    {
        var center = Vector2.Transform(Vector2.Zero, toScreen);
        var extent = node.Rect is { } own ? own.Bounds.Transform(toScreen) : new Box2(center, center);
        foreach (var child in node.Children)
        {
            if (!child.Active || child.Rect is not { } rect)
                continue;
            var box = rect.Bounds.Transform(ToParent(child) * toScreen);
            extent = new Box2(Vector2.Min(extent.Min, box.Min), Vector2.Max(extent.Max, box.Max));
        }

        return extent;
    }

    private static bool HasBackdrop(Node node, int depth)
    {
        if (!node.Active || node.LocalScale != Vector3.One || node.TryGet<Group>() is { Alpha: < 1 })
            return false;
        if (node.TryGet<Backdrop>() != null)
            return true;

        for (int i = 0; depth > 0 && i < node.Children.Count; i++)
        {
            if (HasBackdrop(node.Children[i], depth - 1))
                return true;
        }

        return false;
    }
}
