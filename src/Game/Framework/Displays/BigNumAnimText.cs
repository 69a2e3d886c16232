namespace PennyRow.Game.Framework.Displays;

/// <summary>Makes its node's label count up to an amount. Losses and small gains show at once.</summary>
public sealed class BigNumAnimText : Behaviour
{
    /// <summary>The share of the target that is added each frame.</summary>
    private const float showMoneyAddLerpRatio = 0.01f;

    private readonly BigNumber skipNumLimit = new(3);
    private readonly BigNumber curValue = new();
    private readonly BigNumber targetValue = new();
    private bool skipAnim = true;

    /// <summary>Only reads <paramref name="target"/>, so a live balance may be passed.</summary>
    public void SetTarget(BigNumber target)
    {
        targetValue.SetNumber(target);
        if (skipAnim || target - curValue <= skipNumLimit)
            Show(targetValue);
        skipAnim = false;
    }

    protected override void OnDisable() => skipAnim = true;

    protected override void Update()
    {
        if (curValue < targetValue)
            Show(skipAnim ? targetValue : BigNumber.Min(curValue + targetValue * showMoneyAddLerpRatio, targetValue));
    }

    private void Show(BigNumber value) => Node.Get<Label>().Text = curValue.SetNumber(value).To3LengthString();
}
