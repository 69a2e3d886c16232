using System.Runtime.InteropServices;

namespace PennyRow.Engine.Widgets;

/// <summary>Everything flat, in the order it is seen: the scene's billboards, then the canvas. Draws it and finds things in it.</summary>
public static class FlatScene
{
    /// <summary>How far from its spot a billboard's widgets may reach, in screen pixels.</summary>
    private const float BillboardReach = 420;

    /// <summary>
    /// How much room a billboard that yields leaves about a cover, within the screen's edges and about other billboards,
    /// and how far at most it moves, in screen pixels.
    /// </summary>
    private const float Clearance = 12, Margin = 12, Gap = 6, FarthestShift = 300;

    /// <summary>How far at most a billboard that is only too near a cover or the screen's edge moves for it.</summary>
    private const float FarthestStep = 24;

    private static readonly RunLocal<double> settledAt = new(() => double.NaN);
    private static readonly RunLocal<List<(Billboard Board, Matrix3x2 ToScreen)>> boardBuffer = new(() => []);
    private static readonly RunLocal<List<Box2>> coverBuffer = new(() => []);
    private static readonly RunLocal<List<Box2>> solidCoverBuffer = new(() => []);
    private static readonly RunLocal<Dictionary<(int, int, int), Spot>> spotBuffer = new(() => []);
    private static readonly RunLocal<List<(int, int, int)>> yieldingBuffer = new(() => []);
    private static readonly RunLocal<List<Box2>> obstacleBuffer = new(() => []);
    private static readonly RunLocal<List<Vector2>> likeBuffer = new(() => []);
    private static readonly RunLocal<(List<float> X, List<float> Y)> wayBuffer = new(() => ([], []));

    private static Box2 WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>Where a billboard that yields may stand: flush with the screen's edge, it would read as cut by it.</summary>
    private static Box2 Inside => WholeScreen.Grow(-Margin);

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

    /// <summary>The billboards that are in view and not hidden by a cover, each moved to where it is drawn.</summary>
    public static List<Billboard> ShownBillboards() => [.. VisibleBillboards().Select(entry => entry.Board)];

    /// <summary>From a widget's space to the screen; null for a node that is on neither the canvas nor a billboard.</summary>
    public static Matrix3x2? ToScreen(Node node)
    {
        if (node.TryGet<Canvas>() != null)
            return Canvas.ToScreen;
        if (node.TryGet<Billboard>() is { } board && Runtime.Current.Camera is { } camera)
        {
            // Where a billboard that yields stands is settled once a frame, as it is drawn; without a window, here.
            if (settledAt.Value != Frame.Time)
                VisibleBillboards();
            return board.ToScreen(camera);
        }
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
        settledAt.Value = Frame.Time;
        if (Runtime.Current.Camera is not { } camera)
            return boards;

        var covers = Covers();
        var spots = spotBuffer.Value;
        spots.Clear();
        var view = WholeScreen.Grow(BillboardReach);
        foreach (var board in Runtime.Current.Billboards)
        {
            board.Shift = Vector2.Zero;
            if (!view.Contains(camera.ToScreen(board.Node.Position)))
                continue;

            var toScreen = board.ToScreen(camera);
            boards.Add((board, toScreen));
            if (covers.Count == 0)
                continue;

            // Billboards that stand at one spot, as a sign and its price, go together.
            var extent = Extent(board.Node, toScreen);
            ref var spot = ref CollectionsMarshal.GetValueRefOrAddDefault(spots, SpotOf(board), out bool met);
            spot.Extent = met ? spot.Extent.Union(extent) : extent;
            spot.OutOfSight |= board.Yields && IsWithin(camera.ToScreen(board.Node.Position), solidCoverBuffer.Value);
            // One that yields and would stand partly off the screen moves onto it, as from under a cover, or is hidden with
            // what it belongs to; one that is only too near a cover or the screen's edge moves if a step takes it clear.
            bool under = IsCovered(extent, covers) || (board.Yields && WholeScreen.Overlaps(extent) && !WholeScreen.Holds(extent));
            spot.Under |= under;
            spot.Covered |= under || (board.Yields && (IsCovered(extent, covers, Clearance) || !Inside.Holds(extent)));
            spot.Yields |= board.Yields;
            spot.Passing |= board.Passing;
            spot.Marks |= board.Marks;
            spot.Kind += board.Yields ? board.Node.Name.GetHashCode(StringComparison.Ordinal) : 0;
            // What it belongs to is out of sight too when the HUD hides where it stands, as a shop under the top row.
            if (board.Yields && board.Node.Parent is { } parent)
            {
                spot.Home = camera.ToScreen(parent.ToWorld(board.Home));
                spot.OutOfSight |= !WholeScreen.Contains(spot.Home) || IsWithin(spot.Home, solidCoverBuffer.Value);
            }
        }

        if (spots.Count > 0)
        {
            StepOffFigures(spots);
            Settle(spots, covers);
        }
        for (int i = boards.Count - 1; i >= 0 && spots.Count > 0; i--)
        {
            var (board, toScreen) = boards[i];
            var spot = spots[SpotOf(board)];
            if (spot.Hidden || (spot.Passing && IsBehindSign(spot.Extent, spots)))
                boards.RemoveAt(i);
            else if (spot.Shift != Vector2.Zero)
                (board.Shift, boards[i]) = (spot.Shift, (board, toScreen * Matrix3x2.CreateTranslation(spot.Shift)));
        }

        boards.Sort(static (a, b) => (a.Board.Order, -a.ToScreen.M32, a.Board.slot).CompareTo((b.Board.Order, -b.ToScreen.M32, b.Board.slot)));
        return boards;
    }

    /// <summary>
    /// Hides the spots that a cover lies over, but for those that yield: each of these moves by the least shift that takes
    /// it clear of the covers and of the other spots, in turn, and is hidden only if no such shift keeps it by its home.
    /// One that is only too near a cover or the screen's edge moves by a step, or else stays where it stands.
    /// </summary>
    private static void Settle(Dictionary<(int, int, int), Spot> spots, List<Box2> covers)
    {
        var yielding = yieldingBuffer.Value;
        yielding.Clear();
        foreach (var (key, spot) in spots)
        {
            if (spot.Covered && spot.Yields && !spot.OutOfSight)
                yielding.Add(key);
            else if (spot.Under)
                CollectionsMarshal.GetValueRefOrNullRef(spots, key).Hidden = true;
        }

        // Those under a cover settle first: the others need only move a little, and may make room for them.
        yielding.Sort((a, b) => spots[b].Under.CompareTo(spots[a].Under));
        foreach (var key in yielding)
        {
            var extent = spots[key].Extent;
            var (home, likes) = (spots[key].Home, Likes(key, spots));
            // A figure is kept clear of where there is room for it; a sign may still stand over one rather than be hidden.
            bool clear = Clear(extent, home, Obstacles(extent, key, spots, covers, figures: true), likes, out var shift)
                || Clear(extent, home, Obstacles(extent, key, spots, covers, figures: false), likes, out shift);
            ref var spot = ref CollectionsMarshal.GetValueRefOrNullRef(spots, key);
            if (!spot.Under && (!clear || shift.Length() > FarthestStep))
                (clear, shift) = (true, Vector2.Zero);
            (spot.Settled, spot.Hidden, spot.Shift, spot.Extent) = (true, !clear, shift, extent.Moved(shift));
        }
    }

    /// <summary>A spot that yields and lies over a figure moves off it by a step, as it would from the edge of a cover.</summary>
    private static void StepOffFigures(Dictionary<(int, int, int), Spot> spots)
    {
        foreach (var spot in spots.Values)
        {
            if (!spot.Marks)
                continue;
            foreach (var (other, near) in spots)
            {
                if (near.Yields && !near.Passing && !near.Covered && near.Extent.Overlaps(spot.Extent))
                    CollectionsMarshal.GetValueRefOrNullRef(spots, other).Covered = true;
            }
        }
    }

    /// <summary>
    /// What a box that yields must keep clear of, within its reach: the covers, with room about them, the figures marked
    /// out if asked, and the other spots but those that pass by and those still to move out from under a cover.
    /// </summary>
    private static List<Box2> Obstacles(Box2 box, (int, int, int) own, Dictionary<(int, int, int), Spot> spots, List<Box2> covers, bool figures)
    {
        var obstacles = obstacleBuffer.Value;
        obstacles.Clear();
        var reach = box.Grow(FarthestShift);
        foreach (var cover in covers)
        {
            if (cover.Overlaps(reach))
                obstacles.Add(cover.Grow(Clearance));
        }

        foreach (var (key, spot) in spots)
        {
            if (key != own && (spot.Marks ? figures : !spot.Hidden && !spot.Passing && (!spot.Under || spot.Settled)) && spot.Extent.Overlaps(reach))
                obstacles.Add(spot.Extent.Grow(Gap));
        }

        return obstacles;
    }

    /// <summary>The homes of the spots of the same billboards as one spot's, as the other shops are for a shop's sign.</summary>
    private static List<Vector2> Likes((int, int, int) own, Dictionary<(int, int, int), Spot> spots)
    {
        var likes = likeBuffer.Value;
        likes.Clear();
        int kind = spots[own].Kind;
        foreach (var (key, spot) in spots)
        {
            if (key != own && spot.Kind == kind)
                likes.Add(spot.Home);
        }

        return likes;
    }

    /// <summary>
    /// The shortest shift, along the edges of the obstacles and of the screen, that takes a box clear of them all and keeps it
    /// a margin inside the screen. The street runs up the screen, so a box may move along it as far as it may move at all,
    /// but across it only towards its <paramref name="home"/>, where what it belongs to stands, as a board leans over its shop, or else
    /// while its middle stays over where it stood: further, it would stand in the road. Either way, it stays nearer its
    /// home than the homes of the <paramref name="likes"/>, or it would read as the next shop's.
    /// </summary>
    private static bool Clear(Box2 box, Vector2 home, List<Box2> obstacles, List<Vector2> likes, out Vector2 shift)
    {
        var (xs, ys) = wayBuffer.Value;
        xs.Clear();
        ys.Clear();
        var inside = Inside;
        xs.AddRange([0, inside.Min.X - box.Min.X, inside.Max.X - box.Max.X]);
        ys.AddRange([0, inside.Min.Y - box.Min.Y, inside.Max.Y - box.Max.Y]);
        foreach (var obstacle in obstacles)
        {
            xs.Add(obstacle.Min.X - box.Max.X);
            xs.Add(obstacle.Max.X - box.Min.X);
            ys.Add(obstacle.Min.Y - box.Max.Y);
            ys.Add(obstacle.Max.Y - box.Min.Y);
        }

        shift = Vector2.Zero;
        float shortest = FarthestShift, middle = box.Center.X, half = box.Size.X / 2;
        var (left, right) = (Math.Min(middle, home.X) - half - middle, Math.Max(middle, home.X) + half - middle);
        bool found = false;
        foreach (float x in xs)
        {
            if (x < left || x > right)
                continue;

            foreach (float y in ys)
            {
                var way = new Vector2(x, y);
                float length = way.Length();
                if (length > shortest || (found && length == shortest))
                    continue;

                var moved = box.Moved(way);
                if (inside.Holds(moved) && !IsCovered(moved, obstacles) && IsNearest(home, moved.Center, likes))
                    (shift, shortest, found) = (way, length, true);
            }
        }

        return found;
    }

    /// <summary>Where a billboard stands, to a tenth of a unit.</summary>
    private static (int, int, int) SpotOf(Billboard board)
    {
        var place = board.Node.Position * 10;
        return ((int)MathF.Round(place.X), (int)MathF.Round(place.Y), (int)MathF.Round(place.Z));
    }

    /// <summary>
    /// Every cover's screen box, and those of its words that stand out of it, as a caption under a button does; the boxes
    /// of the covers that are not bands also go to <see cref="solidCoverBuffer"/>. Words only keep the street clear: a spot
    /// under a caption is still in sight.
    /// </summary>
    private static List<Box2> Covers()
    {
        var (covers, solid) = (coverBuffer.Value, solidCoverBuffer.Value);
        covers.Clear();
        solid.Clear();
        foreach (var cover in Runtime.Current.Covers)
        {
            if (ToScreen(cover.Node) is not { } toScreen)
                continue;

            var box = cover.Rect.Bounds.Transform(toScreen);
            covers.Add(box);
            if (!cover.Band)
                solid.Add(box);
            AddWords(cover.Node, toScreen, box, covers);
        }

        return covers;
    }

    private static void AddWords(Node node, Matrix3x2 toScreen, Box2 cover, List<Box2> covers)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active || child.TryGet<Billboard>() != null)
                continue;

            var childToScreen = ToParent(child) * toScreen;
            if (child.TryGet<Label>() is { Enabled: true, Text.Length: > 0 } label && label.Block.Ink.Transform(childToScreen) is var ink && !cover.Holds(ink))
                covers.Add(ink);
            AddWords(child, childToScreen, cover, covers);
        }
    }

    /// <summary>
    /// Whether what someone carries past is behind a sign or a board: it passes under them out of sight, rather than
    /// peek out over their edge as though it sat on them.
    /// </summary>
    private static bool IsBehindSign(Box2 extent, Dictionary<(int, int, int), Spot> spots)
    {
        foreach (var spot in spots.Values)
        {
            if (spot.Yields && !spot.Passing && !spot.Hidden && spot.Extent.Overlaps(extent))
                return true;
        }

        return false;
    }

    private static bool IsNearest(Vector2 own, Vector2 point, List<Vector2> others)
    {
        float distance = Vector2.DistanceSquared(own, point);
        foreach (var other in others)
        {
            if (Vector2.DistanceSquared(other, point) <= distance)
                return false;
        }

        return true;
    }

    private static bool IsWithin(Vector2 point, List<Box2> covers)
    {
        foreach (var cover in covers)
        {
            if (cover.Contains(point))
                return true;
        }

        return false;
    }

    private static bool IsCovered(Box2 extent, List<Box2> covers, float room = 0)
    {
        foreach (var cover in covers)
        {
            if (cover.Grow(room).Overlaps(extent))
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

    /// <summary>
    /// The billboards at one spot: the screen box of them all, whether a cover lies over any (or only near one, when it
    /// yields: <see cref="Covered"/> but not <see cref="Under"/>), whether any yields and
    /// whether the spot itself lies under a cover, and once that is settled, whether they are hidden or how far they move.
    /// Spots of the same kind hold billboards that yield of the same names, as the signs of two shops do.
    /// </summary>
    private struct Spot
    {
        public Box2 Extent;
        public bool Covered, Under, Yields, OutOfSight, Settled, Hidden, Passing, Marks;
        public Vector2 Shift;
        public int Kind;

        /// <summary>Where on the screen what its billboards stand for is; see <see cref="Billboard.Home"/>.</summary>
        public Vector2 Home;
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
