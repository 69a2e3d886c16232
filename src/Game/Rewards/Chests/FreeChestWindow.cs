/*
 * Shows how much of the free chest's wait is left and offers one button whose effect depends on
 * ChestMgr.HasFreeChest. InitCtrl looks the controls up, and OnPreOpen, the ticker and OnEarned
 * redraw them through RefreshUI. The window keeps no countdown of its own, so each redraw reads
 * ChestMgr afresh.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>The wait for the free chest. Its button trades a video for an hour, or hands over the chest once it is due.</summary>
public sealed class FreeChestWindow : BaseWindowWrapper<FreeChestWindow>
{
    private readonly Ticker ticker = new();
    private Slider slider = null!;
    private Label txtTime = null!;
    private Node imgAD = null!;
    private Label txtAD = null!;
    private AdButton btnAD = null!;

    private static ChestMgr Chests => ChestMgr.Instance;

    protected override void InitCtrl()
    {
        slider = Node.Get<Slider>("imgBG/Slider");
        txtTime = Node.Get<Label>("imgBG/txtTime");
        imgAD = Node.Child("imgBG/btnAD/layout/Image");
        txtAD = Node.Get<Label>("imgBG/btnAD/layout/Text");
        btnAD = AdButton.On(Node.Child("imgBG/btnAD"), ADType.FreeChest, OnEarned, "FreeChest");
        // Handed over as a method, not as a value, so that the button can ask anew as the wait
        // runs down.
        btnAD.FreeWhen = Chests.HasFreeChest;
    }

    protected override void OnPreOpen() => RefreshUI();

    protected override void InitMsg() => WhileOpen.On(Node.Get<Button>("imgBG/btnClose"), CloseWindow);

    protected override void Update()
    {
        if (ticker.Tick() && hasOpen)
            RefreshUI();
    }

    private void RefreshUI()
    {
        bool due = Chests.HasFreeChest();
        // The cast makes the division fractional, so the slider gets a share of freeTime and not a
        // whole number.
        slider.Value = (float)Chests.GetFreeTime() / ChestMgr.freeTime;
        txtTime.Text = ToolMgr.ClockText(Chests.FreeChestWait, padHours: true);
        imgAD.Active = !due;
        Util.SetText(txtAD, due ? "Collect" : "Skip 1 hour");
        btnAD.Refresh();
    }

    private void OnEarned()
    {
        // Asked again here, so a chest that came due while the video ran is handed over instead of
        // having its wait cut.
        if (Chests.HasFreeChest())
        {
            Chests.GetFreeChest();
            CloseWindow();
        }
        else
        {
            Chests.ADReduce();
            RefreshUI();
        }
    }
}
