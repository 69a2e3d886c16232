using PennyRow.Content.Production.Buildings;
using PennyRow.Content.Production.Effects;
using PennyRow.Game.Production.Cameras;
using PennyRow.Game.Production.Streets;
using static PennyRow.Content.Production.Streets.Fittings;
using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Content.Production.Streets;

/// <summary>
/// One store with all that belongs to it. Its controls stand in a column on the pavement, where they cover neither
/// the shop nor its queue, and where the HUD's corners never reach.
/// </summary>
internal sealed class StoreTemplates(int storeID)
{
    private const float QueueZ = -3.55f;
    private const float LeaveZ = -4.75f;
    private const float DoorX = 1.3f;
    private const float DoorSwing = 100;

    /// <summary>Customers come from, and go to, somewhere beyond the widest view.</summary>
    private const float OffScreenX = StoreX - HalfView - 0.4f;

    /// <summary>The signboard on the eaves: the level, what a customer pays, and the cycle's bar running behind both.</summary>
    private const float SignWidth = 256, SignHeight = 42, SignDrop = -40;

    /// <summary>The middle of the building: where a tap finds the shop, and what its signs and board keep by.</summary>
    private static readonly Vector3 Middle = new(0, 2.1f, 0);

    private static readonly Lazy<Template> Crate = new(() => ShopModels.CoinBox().Shadowed().Shown("crate"));

    /// <summary>1 on the left of the road and -1 on the right, where everything is mirrored.</summary>
    private int Mirror => -Side(storeID);

    /// <summary>The site of a store that is still to be bought. It shudders and is swept away when it is.</summary>
    public static Template Site(int look) => SiteModels.Site(look).Shadowed().Shown("site").With<Animator>(animator => animator
        .Once("Stand", 0.1f, _ => animator.Node.LocalScale = Vector3.One)
        .Once("Clear", 0.5f, t =>
        {
            Bounce(animator.Node, t * 3 % 1);
            animator.Node.LocalScale *= 1 - 0.8f * Ease.InQuad(Maths.Between(0.65f, 1, t));
        })
        .StartIn("Stand"));

    /// <summary>The price of a site and the bar of a shop. The game stands it over each store.</summary>
    public static Template Overhead() => Area("info",
            Area("imgBG", Panel("imgFill", Surfaces.Flat(Color.White, 17)).Stretch(4).Set<Image>(fill => fill.FullFrom = 2))
                .Size(SignWidth, SignHeight).At(0, SignDrop).Hidden(),
            // A price that is too dear is red, which cannot be read on green: it shows on a light face instead.
            Panel("imgCost", Surfaces.Button(Palette.Green),
                    Panel("imgShort", Surfaces.Button(Palette.Cream)).Stretch().Hidden(),
                    Icon("Icon", Icons.Coin, 60).Left(18, FaceLift), Label("txtCost", Style.Bold, 150).Right(18, FaceLift))
                .Size(254, 100).At(0, 96).Tagged("Store").Hidden())
        .InScene(0, 0, 0, Bars).Hidden();

    public Template Slot() => Empty(TapTable.StorePrefix + storeID,
            Empty("model", Empty("store", Premises(), Price(), Signboard())),
            Empty("Store").Tagged("Store", Middle, new Vector3(5, 4.2f, 4)),
            Empty("People").Tagged("People", Place(-1.6f, 0.8f, -4.1f), new Vector3(7.8f, 1.6f, 3.2f)))
        .At(Store(storeID));

    /// <summary>The first curve is the queue, up to its head; the second leads through the door.</summary>
    public Template WayIn()
    {
        var (start, head, inside) = (Place(OffScreenX, 0, QueueZ), Place(0.8f, 0, QueueZ), Place(DoorX, 0, -1.5f));
        return Way(path => path.SetPoints(
            start, Vector3.Lerp(start, head, 0.3f), Vector3.Lerp(start, head, 0.7f),
            head, Place(DoorX + 0.1f, 0, QueueZ), Place(DoorX, 0, -2.6f), inside));
    }

    public Template WayOut() => Way(path => path.SetAnchors(
    [
        Place(DoorX, 0, -1.7f), Place(1.8f, 0, -3.6f), Place(0.7f, 0, LeaveZ), Place(-1, 0, LeaveZ), Place(OffScreenX, 0, LeaveZ),
    ], smoothness: 1));

    public Template Paving(Color color)
    {
        const float Width = PlotEdge - PavementEdge, Depth = PlotFront + PlotBack, Border = 0.18f;
        var yard = Join(
            Tile(Width, Depth, color.Darker(0.14f), 0.3f).At(0, 0.05f, 0),
            Tile(Width - 2 * Border, Depth - 2 * Border, color, 0.22f).At(0, 0.06f, 0));
        var mat = Tile(1.3f, 1.2f, Palette.Red.Darker(0.1f), 0.14f).At(Place(DoorX, 0.07f, -2.6f));
        return Join(yard.At(Place(StoreX - (PlotEdge + PavementEdge) / 2, 0, (PlotBack - PlotFront) / 2)), mat)
            .Shown("bridge").At(Store(storeID)).Hidden();
    }

    private Vector3 Place(float x, float y, float z) => new(Mirror * x, y, z);

    private Template Way(Action<BezierPath> lay) => Empty("path").At(Store(storeID)).With(lay);

    private Template Premises() => Empty("model",
        [
            ShopModels.Building(storeID).Scaled(Mirror, 1, 1).Shadowed().Shown("shop", Door()),
            Empty("box", Crate.Value, CoinModels.Pile().At(0, 0.42f, 0).Scaled(0.92f),
                Area("srCoin", CoinText(116).At(0, 64)).InScene(0, 0, 0, Signs)).At(Place(3.45f, 0, -0.2f)),
            OnTheSign(LevelSign(94), -68, Signs),
            UpgradeBoard("StoreBtn", Place(3.55f, 0, 3.2f), Middle),
            .. Seat("StoreManager", Place(3.45f, 0, -5.1f)),
        ])
        .With<Animator>(animator =>
        {
            var shop = animator.Node.Child("shop");
            animator
                .Once("Stand", 0.1f, _ => shop.LocalScale = Vector3.One)
                .Once("Bounce", 0.4f, t => Bounce(shop, t))
                .Once("Pop", 0.7f, t =>
                {
                    Bounce(shop, Maths.Between(0.35f, 1, t));
                    shop.LocalScale *= float.Lerp(0.2f, 1, Ease.OutBack(Maths.Between(0, 0.6f, t)));
                })
                .StartIn("Stand");
        });

    private static Template Signboard() => OnTheSign(Area("sign", Panel("plate", Plate).Size(SignWidth, SignHeight)), 0, Plates);

    /// <summary>What one customer pays.</summary>
    private static Template Price() =>
        OnTheSign(Area("prize", Amount("tx", Icons.Coin, Lettering, 92)), 74, Signs);

    /// <summary>
    /// From the same point as the bar, so that they stay together wherever on the screen they are. A sign that the HUD
    /// would cover moves out from under it, so that every shop in sight shows its level.
    /// </summary>
    private static Template OnTheSign(Template holder, float x, int order) => holder
        .Do(node => node.Children[0].AnchoredPosition = new Vector2(x, SignDrop))
        .With<Billboard>(board => board.Order = order).Yielding(Middle).At(StoreCanvasProxy.Offset);

    private Template Door() => ShopModels.Door(storeID).Scaled(Mirror, 1, 1).Shown("door")
        .At(ShopModels.Hinge * new Vector3(Mirror, 1, 1)).With<Animator>(animator =>
        {
            float angle = 0, from = 0;

            // It waits before it closes, for the last customer to get clear.
            animator
                .Once("Shut", 0.1f, _ => Swing(0, 1))
                .Once("Open", 0.3f, t => Swing(DoorSwing, Ease.OutQuad(t)))
                .Once("Close", 0.7f, t => Swing(0, Ease.InQuad(Maths.Between(0.5f, 1, t))))
                .StartIn("Shut");

            void Swing(float to, float share)
            {
                from = share == 0 ? angle : from;
                angle = float.Lerp(from, to, share);
                animator.Node.LocalRotation = Maths.Euler(0, Mirror * angle, 0);
            }
        });
}
