/*
 * Lets the player pick a number from 1 to the count held, then passes it to the callback given to
 * OpenTip. BoostItemView and CashItemView both open it, and hide the parts they don't need through
 * an empty time or a multiple of 0. SetCount is the one place where the number changes, so the
 * labels and buttons follow it.
 */
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Growth.Boosts;

/// <summary>Asks how many items of one kind to use.</summary>
public sealed class BoostTip() : ScalingTip<BoostTip>("imgBG/btnClick")
{
    private Button btnAdd = null!;
    private Button btnMin = null!;
    private int curCount = 1;
    private int maxCount = 1;

    /// <param name="strTime">Empty for an item that pays at once.</param>
    /// <param name="multiple">0 for an item that multiplies nothing.</param>
    public void OpenTip(string strName, string strIcon, string strTime, int maxCount, Action<int> doneCallBack, float multiple)
    {
        // The count is read when the callback runs, not now, so it passes on what the player chose
        // after opening.
        Open(() => doneCallBack(curCount));
        this.maxCount = maxCount;
        // Comes after maxCount is set, because SetCount compares with it to lock the buttons.
        SetCount(1);
        Util.SetText(Node.Get<Label>("imgBG/txtName"), strName);
        ToolMgr.SetSprite(Node.Get<Image>("imgBG/imgIcon"), strIcon);
        Node.Child("imgBG/imgIcon/imgTime").Active = strTime.Length > 0;
        Node.Get<Label>("imgBG/imgIcon/imgTime/txtTime").Text = strTime;
        var txtMultiple = Node.Get<Label>("imgBG/imgIcon/txtMultiple");
        (txtMultiple.Active, txtMultiple.Text) = (multiple != 0, $"{multiple}x");
        Node.Child("imgBG/btnClick/Finger").Active = TutorialMgr.Instance.IsAt(TutorialType.UseBoost);
    }

    protected override void OnWake()
    {
        base.OnWake();
        btnAdd = Node.Get<Button>("imgBG/Count/btnAdd");
        btnMin = Node.Get<Button>("imgBG/Count/btnMin");
        btnAdd.OnClick(() => SetCount(curCount + 1));
        btnMin.OnClick(() => SetCount(curCount - 1));
    }

    private static void Allow(Button button, bool allowed) =>
        (button.Enabled, button.Node.Child("imgLock").Active) = (allowed, !allowed);

    /// <summary>
    /// Does not clamp; locking the buttons at the ends keeps the range. With 3 held, 1 locks minus
    /// and 3 locks plus, and with 1 held both are locked.
    /// </summary>
    private void SetCount(int count)
    {
        curCount = count;
        Allow(btnAdd, curCount < maxCount);
        Allow(btnMin, curCount > 1);
        Node.Get<Label>("imgBG/Count/txtCount").Text = $"{curCount}/{maxCount}";
        Node.Get<Label>("imgBG/btnClick/txtCount").Text = $"{curCount}";
    }
}
