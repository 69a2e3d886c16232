/*
 * Presents a reward with an opening animation chosen by its type. ShowTip stores the type and the
 * box picture, then Present fills in the rest and opens the window. The animator is reset in
 * OnPreOpen and started in OnOpen.
 */
namespace PennyRow.Game.Framework.Popups;

public enum RandomWindowType
{
    Total,
    Boost,
    SuperCash,
}

/// <summary>A box shakes, bursts and shows what was in it.</summary>
public sealed class RandomTipWindow() : RewardPopup<RandomTipWindow>(closeTime: 5)
{
    private Animator m_anim = null!;
    private Image imgRandomBoost = null!;
    private RandomWindowType randomWindowType;

    /// <param name="icon2Str">The picture of the box.</param>
    public void ShowTip(RandomWindowType type, string title, string desc, string iconStr, string iconDesc, string icon2Str)
    {
        // Set before Present opens the window, because OnOpen reads it to pick the animation.
        randomWindowType = type;
        ToolMgr.SetSprite(imgRandomBoost, icon2Str);
        Present(new TipShow(title, desc, iconStr, iconDesc));
    }

    protected override void InitCtrl()
    {
        base.InitCtrl();
        m_anim = Node.Get<Animator>();
        imgRandomBoost = Node.Get<Image>("imgRandomBG/imgParent/imgIcon_2");
    }

    protected override void OnPreOpen()
    {
        // The base restarts the closing timer, so each opening gets its full time.
        base.OnPreOpen();
        m_anim.Reset();
    }

    protected override void OnOpen() => m_anim.Play(randomWindowType switch
    {
        RandomWindowType.Boost => "OnOpen2",
        RandomWindowType.SuperCash => "OnOpen3",
        _ => "OnOpen",
    });
}
