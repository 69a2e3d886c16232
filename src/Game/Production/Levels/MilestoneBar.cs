namespace PennyRow.Game.Production.Levels;

/// <summary>
/// The way to the next level that pays super cash: how far the tier is, and how far the chosen level-up takes it.
/// </summary>
public sealed class MilestoneBar(Node go)
{
    private const float FillSeconds = 0.2f;

    private readonly Slider sliderCur = go.Get<Slider>("SliderCur");
    private readonly Slider sliderNext = go.Get<Slider>("SliderNext");
    private readonly Label txtCash = go.Get<Label>("txtCash");
    private readonly Label txtDesc = go.Get<Label>("txtDesc");
    private readonly Node imgTop = go.Child("imgTop");

    public void Show(Tier tier, int lvUpCount, bool animate)
    {
        // At the top level the row says so, and a check takes the place of the super cash still to come.
        bool paysAhead = tier.CheckBonusCount(tier.maxLevel) > 0;
        txtCash.Active = paysAhead;
        txtDesc.Active = paysAhead || tier.IsMax();
        imgTop.Active = tier.IsMax();
        txtCash.Text = "+" + tier.perBouns * Math.Max(1, tier.CheckBonusCount(tier.Level + lvUpCount));
        Util.SetText(txtDesc, tier.IsMax() ? "Top level reached" : "Next boost at level {0}", tier.nextBonusLv);

        var (cur, next) = (Share(tier.Level), Share(tier.Level + lvUpCount));
        sliderCur.Node.KillTweens();
        sliderNext.Node.KillTweens();
        if (!animate)
            Jump(cur, next);
        else if (cur >= sliderCur.Value)
            Glide(cur, next);
        else
            Glide(1, 1).Then(() => StartOver(cur, next));

        float Share(int level) => paysAhead ? Maths.Between(tier.preBonusLv, tier.nextBonusLv, level) : 1;
    }

    private void StartOver(float cur, float next)
    {
        Jump(0, 0);
        Glide(cur, next);
    }

    private void Jump(float cur, float next) => (sliderCur.Value, sliderNext.Value) = (cur, next);

    private Tween Glide(float cur, float next)
    {
        sliderNext.ValueTo(next, FillSeconds);
        return sliderCur.ValueTo(cur, FillSeconds);
    }
}
