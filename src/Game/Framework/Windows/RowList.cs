namespace PennyRow.Game.Framework.Windows;

/// <summary>
/// The rows of a list: copies of a hidden template, made when first needed and used again in order.
/// They are named after it with their number, from "item0".
/// </summary>
public sealed class RowList<TView>(Node template, Func<Node, TView> bind)
{
    private readonly List<(Node Node, TView View)> rows = [];
    private readonly List<TView> shown = [];

    public IReadOnlyList<TView> Shown => shown;

    /// <summary>Shows one row for each item and hides the rest.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<TView, TItem> fill)
    {
        shown.Clear();
        foreach (var item in items)
        {
            if (shown.Count == rows.Count)
            {
                var copy = template.Clone();
                copy.Name += rows.Count;
                rows.Add((copy, bind(copy)));
            }

            var (node, view) = rows[shown.Count];
            node.Active = true;
            shown.Add(view);
            fill(view, item);
        }

        foreach (var (node, _) in rows.Skip(shown.Count))
            node.Active = false;
    }
}
