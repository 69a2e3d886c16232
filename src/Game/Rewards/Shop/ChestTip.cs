/*
 * OpenTip fills the panel for one chest: it asks Promise for a line on each rarity, gives the
 * lines to the rows, fits the height and opens the tip with the sale as its action. Nothing is
 * charged until that action runs Till.Sell, which is handed Deliver to add the chest and show it
 * flying to the shop's chest button.
 */
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>Says what a chest holds, and sells it.</summary>
public sealed class ChestTip() : ScalingTip<ChestTip>("imgBG/plane/button/btnBuy")
{
    /// <summary>
    /// Child names under the plane, in the order they are filled. The first also serves to measure
    /// a row.
    /// </summary>
    private static readonly string[] Rows = ["special", "other_1", "other_2"];

    private ChestCardView[] viewList => field ??= [.. Rows.Select(CardRow)];

    /// <summary>As tall as the panel is made, for all the rows.</summary>
    private float fullHeight;

    public void OpenTip(ChestInfo chest)
    {
        var panel = Node.Child("imgBG");
        // These chests list exactly what they hold; for others the lines are a minimum.
        bool exact = chest.IsTarget || chest.chestType == ChestType.Common;
        Util.SetText(panel.Get<Label>("imgTip/txtName"), chest.chestName);
        Util.SetText(panel.Get<Label>("plane/txtOther"), exact ? "include:" : "least include:");
        ToolMgr.SetSprite(panel.Get<Image>("imgIcon"), chest.iconStr);
        panel.Get<Label>("total/txtCount").Text = $"{chest.PartCount}";
        Till.ShowPrice(panel.Child("plane/button/btnBuy"), chest.SuperCashCost);

        // The rarest promises take the rows.
        var promised = new Queue<SkinRarity>(PerRarity.Rarities.Reverse().Where(rarity => Promise(chest, rarity).Length > 0));
        // Three rows at most are filled, so a fourth promise would go unlisted. Spare rows get an
        // empty text, and the height below counts on such rows being inactive.
        foreach (var row in viewList)
        {
            if (promised.TryDequeue(out var rarity))
                row.SetData(rarity, Promise(chest, rarity));
            else
                row.SetData(SkinRarity.Common, "");
        }

        // The panel is as tall as the promises it lists, with no bare band under one or two.
        var plane = panel.Child("plane");
        float step = plane.Get<Layout>().Spacing + plane.Child(Rows[0]).Rect!.Height;
        // The height is kept from the first opening, before it is cut; otherwise each opening
        // would shrink the panel further. With a full height of 600, a step of 100 and one row in
        // use, it becomes 600 - 2 * 100 = 400.
        fullHeight = fullHeight > 0 ? fullHeight : panel.Rect!.Height;
        panel.Rect!.Height = fullHeight - step * Rows.Count(name => !plane.Child(name).Active);

        Open(() => Till.Sell(chest.SuperCashCost, () => Deliver(chest)));
    }

    /// <summary>
    /// A normal chest states its legendary card as a chance, and a Common chest states its whole
    /// number of cards as random ones. Other cases give the number of parts of that rarity.
    /// </summary>
    private static string Promise(ChestInfo chest, SkinRarity rarity) => rarity switch
    {
        SkinRarity.Legendary when chest.IsNormal => Line("{0}% chance get legendary card", chest.ShownLegendaryChance),
        SkinRarity.Common when chest.chestType == ChestType.Common => Line("{0} Random card", chest.PartCount),
        _ => Line($"{{0}} {rarity} card", chest.Parts[rarity]),
    };

    /// <summary>
    /// An amount of zero gives an empty text, which keeps the rarity out of the queue in OpenTip.
    /// </summary>
    private static string Line(string key, int amount) => amount > 0 ? Util.Translate(key, amount) : "";

    private static void Deliver(ChestInfo chest)
    {
        chest.AddChest(1, showTip: true);
        var shop = ShopWindow.Instance;
        GainCoinCtrl.Instance.ShowFlyEffect(chest.iconStr, shop.Node.Position, shop.btnChest.Node.Position, 1);
    }

    private ChestCardView CardRow(string name) => new(Node.Child("imgBG/plane/" + name));
}
