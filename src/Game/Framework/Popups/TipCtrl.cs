/*
 * Keeps the tip on show at the head of the queue until CloseTip removes it and presents the next.
 */
namespace PennyRow.Game.Framework.Popups;

/// <summary>Queues reward popups so that they appear one after another.</summary>
public sealed class TipCtrl : SceneSingleton<TipCtrl>
{
    private readonly Queue<TipShow> list = new();

    public void SaveTip(string titleStr, string desc, string iconStr, string iconDesc = "")
    {
        list.Enqueue(new TipShow(titleStr, desc, iconStr, iconDesc));
        ShowTip();
    }

    public void CloseTip()
    {
        list.TryDequeue(out _);
        ShowTip();
    }

    private void ShowTip()
    {
        // Only peeked, not removed; while TipWindow is active, a new tip waits its turn.
        if (list.TryPeek(out var head) && !TipWindow.Instance.Active)
            TipWindow.Instance.ShowTip(head);
    }
}
