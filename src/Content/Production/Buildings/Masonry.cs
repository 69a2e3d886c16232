/*
 * Draws wall claddings by repeating thin panes over a plain wall, which shows through the gaps.
 * Each pattern carries its own heights and pitches, worked out for the 5 by 3 wall, so another
 * wall size needs them redone.
 */
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>What a shop's front is clad in: flat patterns for a wall 5 by 3 that stands on y = 0 at z = 0.</summary>
internal static class Masonry
{
    public static Model Chequered(Livery livery) => Join(Enumerable.Range(0, 2).Select(row =>
        Across(14, 5f / 14, i => Pane(5f / 14, 0.3f, (i + row) % 2 == 0 ? livery.Trim : White)).At(0, 0.2f + 0.3f * row, 0)));

    public static Model Boards(Livery livery) =>
        Pane(5, 0.2f, livery.Wall.Mix(livery.Trim, 0.2f)).Repeated(6, new(0, 0.48f, 0)).At(0, 0.3f, 0);

    /// <summary>
    /// Odd rows have 4 bricks instead of 5; being centred, they shift by half a pitch, 0.525, which
    /// makes the bond.
    /// </summary>
    public static Model Bricks(Livery livery) => Join(Enumerable.Range(0, 7).Select(row =>
        Across(5 - row % 2, 1.05f, Pane(0.5f, 0.2f, livery.Wall.Lighter(0.28f))).At(0, 0.25f + 0.4f * row, 0)));

    public static Model Candy(Livery livery) => Across(8, 0.62f, Pane(0.3f, 3, livery.Trim.Lighter(0.55f))).At(0, 1.5f, 0);

    public static Model Dado(Livery livery) =>
        Join(Pane(5, 0.6f, livery.Trim).At(0, 0.3f, 0), Pane(5, 0.12f, White).At(0, 0.66f, 0));

    /// <summary>
    /// The outer posts stand at 2.4 either way and are 0.2 wide, so they end flush with the wall at
    /// 2.5.
    /// </summary>
    public static Model Timbered(Livery livery) =>
        Join(Across(4, 1.6f, Pane(0.2f, 3, Cocoa)).At(0, 1.5f, 0), Pane(5, 0.2f, Cocoa).Repeated(2, new(0, 2.2f, 0))
            .At(0, 0.3f, 0));
}
