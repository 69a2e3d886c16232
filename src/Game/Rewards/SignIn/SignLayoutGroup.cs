namespace PennyRow.Game.Rewards.SignIn;

/// <summary>The calendar's grid, in which a big day takes the room of several.</summary>
public sealed class SignLayoutGroup(Layout grid, Node cellTemplate)
{
    public void Span(Node cell, int cells) =>
        cell.Rect!.Width = (cellTemplate.Rect!.Width + grid.Spacing) * Math.Max(1, cells) - grid.Spacing;
}
