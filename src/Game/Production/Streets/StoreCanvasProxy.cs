using PennyRow.Game.Production.Stores;

namespace PennyRow.Game.Production.Streets;

/// <summary>The panel over a store: its price while it is for sale, and then the progress of its shopping cycle.</summary>
public sealed class StoreCanvasProxy(Node panel)
{
    public static readonly Vector3 Offset = new(0, 3.5f, -1.5f);

    private static readonly Color Usual = Color.Rgb(0x1EFF7D);
    private static readonly Color Hurried = Color.Rgb(0xFFE11E);

    private readonly Node imgBG = panel.Child("imgBG");
    private readonly Image imgFill = panel.Get<Image>("imgBG/imgFill");
    private readonly Node imgCost = panel.Child("imgCost");
    private readonly Label txtCost = panel.Get<Label>("imgCost/txtCost");
    private readonly Node imgShort = panel.Child("imgCost/imgShort");

    /// <summary>The middle of a store's building, from where it stands: a price makes way only as far as stays by it.</summary>
    private static readonly Vector3 Middle = new(0, 2.1f, 0);

    public void PlaceOver(Vector3 storePosition)
    {
        panel.Position = storePosition + Offset;
        if (panel.Parent is { } parent && parent.TryToLocal(storePosition + Middle, out var home))
            panel.Get<Billboard>().Home = home;
    }

    public void RefreshCost(StoreInfo storeInfo)
    {
        imgCost.Active = storeInfo.IsForSale;
        // A site's price makes way for the HUD as a shop's sign does, so that a site by a HUD button still says what it
        // costs; a shop's bar keeps its place, and hides under the HUD, rather than push the signs about.
        panel.Get<Billboard>().Yields = imgCost.Active;
        if (!imgCost.Active)
            return;

        bool affordable = storeInfo.CanLvUp(1);
        (txtCost.Text, txtCost.Color) = (Util.PriceText(storeInfo.Cost), affordable ? Color.White : Color.Red);
        imgShort.Active = !affordable;
    }

    /// <param name="hurried">A manager's skill is speeding the shopping up.</param>
    public void SetProgress(double progress, bool hurried = false)
    {
        imgBG.Active = progress is > 0 and < 1;
        (imgFill.Fill, imgFill.Color) = ((float)progress, hurried ? Hurried : Usual);
    }
}
