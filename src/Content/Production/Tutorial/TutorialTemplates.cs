/*
 * Registers the tutorial controller with its finger, drawn at the highest order in Fittings, over
 * signs, buttons and hints.
 */
using PennyRow.Content.Production.Streets;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Content.Production.Tutorial;

internal static class TutorialTemplates
{
    public static void Register(Catalogue catalogue) => catalogue.Object("TutorialCtrl", () =>
        Empty("TutorialCtrl", Empty("Canvas", Finger().InScene(0, 0, 0, Fittings.Pointer))).With<TutorialCtrl>());
}
