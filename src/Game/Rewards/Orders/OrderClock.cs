namespace PennyRow.Game.Rewards.Orders;

/// <summary>The time left on the order. It is told the time every frame, and writes it once a second.</summary>
/// <param name="label">Where it is shown.</param>
/// <param name="format">A text of the language table to put it in.</param>
public sealed class OrderClock(Label label, string? format = null)
{
    private float shown = -1;

    public void Show(float seconds)
    {
        if (MathF.Ceiling(seconds) == shown)
            return;

        shown = MathF.Ceiling(seconds);
        string time = ToolMgr.Format3LengthTime(seconds);
        if (format == null)
            label.Text = time;
        else
            Util.SetText(label, format, time);
    }
}
