/*
 * Makes the small windows that tell the player something: a toast, two prize windows and a notice.
 * Each is filed under its window type's name, so the type given to catalogue.Window must be the
 * one the recipe builds. Both prize windows share Prize; MysteryPrize lays a box over it and
 * animates the change from one to the other.
 */
namespace PennyRow.Content.Framework;

internal static class PopupTemplates
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Window<MiniTipWindow>(Toast);
        catalogue.Window<TipWindow>(() => Prize<TipWindow>());
        catalogue.Window<RandomTipWindow>(MysteryPrize);
        catalogue.Window<NoticeWindow>(Notice);
    }

    /// <summary>
    /// The tap area is a sibling of the row with a size of its own, so moving the row or changing
    /// its height means changing both.
    /// </summary>
    private static Template Toast() => Window<MiniTipWindow>(WindowType.System,
            Row("imgBG", 18, Icon("Icon", "icon/alert", 72), Label("txtTitle", Style.Body.Sized(44), 780).Hug())
                .On(Surfaces.Card(Palette.Cream, 60)).Size(0, 124).Fitted(padding: 44).At(0, 560),
            Area("btnClose").Size(600, 124).At(0, 560).Tappable())
        .Animated(OpenAnimType.Alpha, 0.15f);

    // A prize stands on no panel, so the screen behind it is dimmed deeper than behind a dialog. The shade is far larger
    // than the screen, so that it covers it while the window grows in.
    private static Template Prize<T>(params IEnumerable<Template> more) where T : BaseWindow, new() => Window<T>(WindowType.Tips,
            Fill("imgShade", Dimming with { A = 0.8f }).Size(4 * 1080, 4 * 2400),
            Area("imgBG",
                Rays("imgRays", Palette.Yellow, 900),
                Panel("imgTitle", Surfaces.Button(Palette.Orange), Label("txtTitle", Style.Title.Sized(72), 560).At(0, FaceLift))
                    .Size(640, 150).At(0, 390),
                Icon("imgIcon", null, 340).Containing(Label("txtDesc", Style.Title.Sized(80)).Bottom(-34)),
                Panel("imgDesc", Surfaces.Card(Palette.Cream, 44), Label("txtDesc", Style.Paragraph.Sized(48)).Stretch(22))
                    .Size(780, 150).At(0, -350),
                // As the opened chest writes it, and as gently alive, so that every prize tells the way on alike.
                Text("txtHint", "Tap to continue", Style.Bold, 600).At(0, -500).Breathing()).At(0, 60))
        .Containing(more).Containing(Catcher("btnClose"))
        .Pops().Set<WindowInfo>(info => info.mask = true);

    /// <summary>
    /// The box stands at the same offset as the prize, (0, 60), and comes after it among the
    /// children, so the prize appears where the box vanishes.
    /// </summary>
    private static Template MysteryPrize() => Prize<RandomTipWindow>(Area("imgRandomBG", Area("imgParent", Icon("imgIcon_2", null, 400))).At(0, 60))
        .With<Animator>(animator =>
        {
            // Found by path, so these names must match the nodes built in Prize and in the line
            // above.
            var (prize, box) = (animator.Node.Child("imgBG"), animator.Node.Child("imgRandomBG/imgParent"));
            // Closed holds the first pose, a full-sized box and no prize, until one of the opening
            // clips is played.
            animator.Loop("Closed", 1, _ => Open(0, 0)).StartIn("Closed")
                .Once("OnOpen", 1.3f, t => Open(t, shakes: 3))
                .Once("OnOpen2", 1.5f, t => Open(t, shakes: 5))
                .Once("OnOpen3", 1.3f, t => Open(t, shakes: 4));

            // Poses box and prize for t from 0 to 1. The shaking fills the first 0.7 of a clip:
            // OnOpen2 shakes five times in 1.05 of its 1.5 seconds.
            void Open(float t, int shakes)
            {
                float shaking = Maths.Between(0, 0.7f, t);
                // The swing widens towards 16 degrees, and a whole number of shakes brings the box
                // back upright at the end; a fraction would leave it tilted.
                box.LocalRotation = Maths.Euler(0, 0, 16 * shaking * MathF.Sin(shaking * shakes * MathF.Tau));
                // Swells to 1.3 by t = 0.7, then shrinks to nothing by 0.76.
                box.LocalScale = new Vector3((1 + 0.3f * shaking) * Maths.Between(0.76f, 0.7f, t));
                // Starts at 0.72, before the box is quite gone, so that the screen is never empty
                // between them.
                prize.LocalScale = new Vector3(Ease.OutBack(Maths.Between(0.72f, 1, t)));
            }
        });

    private static Template Notice() => Window<NoticeWindow>(WindowType.System,
            Sheet("imgBG", "Your save", Palette.Orange, 800,
                Icon("imgIcon", "icon/save", 150).Top(HeaderHeight + 30),
                Label("txtDesc", Style.Paragraph).Size(820, 250).Top(HeaderHeight + 190),
                Button("btnOK", "OK", Palette.Blue).Bottom(44)))
        .Pops().Set<WindowInfo>(info => info.mask = true);
}
