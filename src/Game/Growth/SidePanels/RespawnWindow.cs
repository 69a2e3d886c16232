/*
 * Shows an area's prestige count, its present factor beside that of the next level, and the price.
 * Whoever opens it sets curAreaID first, as PrestigeView does; OnPreOpen then draws everything
 * from that area. A click on the button leads to AreaInfo.Respawn, whose AreaRespawn message
 * brings Refresh round again, while a change in coins redraws only the price.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Growth.SidePanels;

/// <summary>The prestige dialog: what an area earns now, and what it would earn if it were started again.</summary>
public sealed class RespawnWindow : BaseWindowWrapper<RespawnWindow>
{
    public const string EarnedStar = "popup/map/icn_Prestige";
    public const string EmptyStar = "popup/map/icn_Income";

    public const string ResetHint = "This area's stores, bank and managers start again, and it earns more forever.";
    private const string AllStarsHint = "All stars earned: this area's boost is complete.";

    private static readonly Color TooDear = Color.Rgb(0xFF3434);

    private Node popup = null!;
    private Node curPrestige = null!;
    private Node nextPrestige = null!;
    private Label txtCost = null!;
    private Button btnRespawn = null!;
    private Vector2 buttonPlace;
    private RowList<Image> starList = null!;

    /// <summary>Set it before opening the dialog.</summary>
    public int curAreaID { get; set; } = AreaMgr.FirstAreaID;

    private AreaInfo areaInfo => AreaMgr.Instance.GetAreaInfo(curAreaID)!;

    protected override void InitCtrl()
    {
        popup = Node.Child("imgBG/popup_bg");
        curPrestige = popup.Child("plane/curPrestige");
        nextPrestige = popup.Child("plane/nextPrestige");
        txtCost = Node.Get<Label>("imgBG/txtCost");
        btnRespawn = Node.Get<Button>("imgBG/btnRespawn");
        // The place as drawn is kept because Refresh moves the button; each shift is measured from
        // here, so repeated refreshes do not add up.
        buttonPlace = btnRespawn.Node.AnchoredPosition;
        starList = new RowList<Image>(popup.Child("progress/star"), star => star.Get<Image>());
    }

    protected override void OnPreOpen() => Refresh();

    // The street earns on behind the dialog, so the price may come within reach.
    protected override void InitMsg() => WhileOpen
        .On(popup.Get<Button>("btnClose"), CloseWindow)
        .On(btnRespawn, OnRespawnClick)
        .On(SendType.AreaRespawn, Refresh)
        .On(SendType.GoldChange, RefreshCost);

    private void Refresh()
    {
        var area = areaInfo;
        ToolMgr.SetSprite(popup.Get<Image>("imgArea"), area.Picture);
        Util.SetText(popup.Get<Label>("txtName"), area.refArea.AreaName);
        // With five prestiges to earn and two reached, stars 1 and 2 are filled and 3 to 5 empty.
        starList.Show(Enumerable.Range(1, area.maxCount),
            (star, count) => ToolMgr.SetSprite(star, count <= area.RespawnCount ? EarnedStar : EmptyStar));

        ShowLevel(curPrestige, area.RespawnCount);
        nextPrestige.Active = txtCost.Active = !area.IsMax();
        Util.SetText(btnRespawn.Node.Get<Label>("Text"), area.IsMax() ? "Max" : "Prestige");
        Util.SetText(popup.Get<Label>("txtHint"), area.IsMax() ? AllStarsHint : ResetHint);
        btnRespawn.SetUsable(!area.IsMax());
        // At the top no price stands over the button, so it rises into the middle of the room that the price leaves.
        btnRespawn.Node.AnchoredPosition = buttonPlace + new Vector2(0, area.IsMax() ? txtCost.Node.Rect!.Size.Y / 2 : 0);
        // At the top there is no next level, so its card and the price, both hidden above, are
        // left as they were.
        if (area.IsMax())
            return;

        int next = area.RespawnCount + 1;
        ShowLevel(nextPrestige, next);
        // A missing row leaves the text empty, since a null prints as nothing.
        nextPrestige.Get<Label>("txtReward").Text = $"{area.GetRefRespawn(next, curAreaID)?.SuperCashGained}";
        RefreshCost();
    }

    private void ShowLevel(Node card, int count)
    {
        card.Get<Label>("imgStar/Text").Text = $"{count}";
        card.Get<Label>("txtFactor").Text = $"x{areaInfo.GetFactor(count)}";
    }

    private void RefreshCost()
    {
        txtCost.Text = areaInfo.cost.To3LengthString();
        // A price out of reach only changes colour: the button stays usable, and the click answers
        // with a tip.
        txtCost.Color = areaInfo.CanUnlock() ? Color.Black : TooDear;
    }

    private void OnRespawnClick()
    {
        // Respawn would refuse in silence if the payment failed, so the check comes first to tell
        // the player why.
        if (!areaInfo.CanUnlock())
        {
            MiniTipWindow.Instance.ShowTip("Not Enough Cash");
            return;
        }

        MainWindow.ReturnToStreet();
        areaInfo.Respawn();
    }
}
