/*
 * Wires two HUD buttons to their windows and redraws their state in Tick. AreaChange also runs
 * Tick, because the multiple and the video time are read for the current area and would otherwise
 * show the last one's until the next tick.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Production.Hud;

/// <summary>The boost and video buttons, and what they say about the multipliers that are running.</summary>
public sealed class HudBoosts(Node hud) : HudPart
{
    private readonly Image imgBoost = hud.Get<Image>("imgButtom/btnBoost/Icon");
    private readonly Label txtBoostMul = hud.Get<Label>("imgButtom/btnBoost/txtMul");
    private readonly Label txtBoostTime = hud.Get<Label>("imgButtom/btnBoost/txtTime");
    private readonly Node imgBoosted = hud.Child("imgButtom/btnBoost/imgBoosted");
    private readonly Node rvMul = hud.Child("imgButtom/btnRvTime/layout/rvMul");

    public override void Open(Subscriptions whileOpen) => whileOpen
        .On(SendType.AreaChange, Tick)
        .On(hud.Get<Button>("imgButtom/btnBoost"), WindowMgr.Instance.OpenWindow<BoostWindow>)
        .On(hud.Get<Button>("imgButtom/btnRvTime"), OnRvTimeClick);

    public override void Tick()
    {
        var boosts = BoostMgr.Instance;
        int areaID = AreaMgr.Instance.CurAreadID;
        // A total of exactly 1 multiplies nothing, so it counts as no boost: the plain icon shows,
        // and the figure, the clock and imgBoosted are hidden.
        bool boosted = boosts.totalMul > 1;

        ToolMgr.SetSprite(imgBoost, boosted ? "ingame/bt_boost2" : "ingame/bt_boost");
        txtBoostMul.Active = txtBoostTime.Active = imgBoosted.Active = boosted;
        txtBoostMul.Text = $"x{IncomeCashMgr.GetMultiple(areaID)}";
        txtBoostTime.Text = ToolMgr.ClockText(boosts.minBoostTime?.OffestTime ?? 0);
        // With no video time for the area the left side is null, and null > 1 is false, so rvMul
        // is hidden.
        rvMul.Active = AdRewardMgr.Instance.GetRvTime(areaID)?.Multiple > 1;
    }

    private static void OnRvTimeClick()
    {
        WindowMgr.Instance.OpenWindow<RvTimeWindow>();
        // The tutorial step ends when the window is opened, not when a video has been watched.
        TutorialMgr.Instance.Finish(TutorialType.WatchRv);
    }
}
