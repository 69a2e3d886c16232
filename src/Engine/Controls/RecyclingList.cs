namespace PennyRow.Engine.Controls;

/// <summary>
/// A vertical list of any length that keeps only enough cells to fill its <see cref="ScrollView"/>.
/// They are copies of the content's first child, which stays hidden.
/// </summary>
public sealed class RecyclingList : Behaviour
{
    private readonly List<(Node Cell, int Index)> cells = [];

    public float Spacing { get; set; }

    /// <summary>Shows the item with an index, counted from 0, in a cell.</summary>
    public Action<Node, int>? FillCell { get; set; }

    public int Count
    {
        get;
        set
        {
            field = value;
            View.Content.Rect!.Height = value * Pitch + Spacing;
            View.Offset = View.Offset;
            Refill();
        }
    }

    private ScrollView View => field ??= Node.Get<ScrollView>();
    private Node Model => View.Content.Children[0];
    private float Pitch => Model.Rect!.Height + Spacing;

    /// <summary>Fills every cell in view again.</summary>
    public void Refill() => Place(refill: true);

    protected override void Update() => Place(refill: false);

    private void Place(bool refill)
    {
        int inView = (int)(View.Rect.Height / Pitch) + 2;
        while (cells.Count < Math.Min(inView, Count))
            cells.Add((Model.Clone(), -1));

        int first = (int)(View.Offset / Pitch);
        for (int i = 0; i < cells.Count; i++)
        {
            // An item keeps its cell for as long as it stays in view.
            int index = first + ((i - first) % inView + inView) % inView;
            var (cell, shown) = cells[i];
            cell.Active = index < Count;
            cells[i] = (cell, cell.Active ? index : -1);
            if (!cell.Active)
                continue;

            cell.LocalPosition = new Vector3(0, View.Content.Rect!.Bounds.Max.Y - Spacing - index * Pitch - cell.Rect!.Bounds.Max.Y, 0);
            if (refill || shown != index)
                FillCell?.Invoke(cell, index);
        }
    }
}
