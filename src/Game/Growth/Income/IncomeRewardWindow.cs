/*
 * Takes the current area's bar on opening and pays through it, multiplied after a video and plain
 * on collect.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Growth.Income;

/// <summary>Pays out a full tip bar.</summary>
public sealed class IncomeRewardWindow() : ADSelectWindow<IncomeRewardWindow>(ADType.TipReward, "Tip")
{
    private IncomeRewardInfo info = null!;

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        // Needs a bar for the current area. Collect uses this same one, even if the current area
        // changes meanwhile.
        info = IncomeRewardMgr.Instance.Current!;
        ShowPayouts(info.GetReward(), IncomeRewardInfo.adMul);
    }

    protected override void SuccessAD() => Collect(isAD: true);

    protected override void OnCollectClick() => Collect(isAD: false);

    private void Collect(bool isAD)
    {
        info.Collect(isAD);
        CloseWindow();
    }
}
