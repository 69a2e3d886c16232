/*
 * Places a setting's lamps, scenes, verge plants, litter and landmark along the street. Lot
 * dresses one plot and the gap behind it, working from the store's own z and moving the result to
 * StoreZ at the end, while Entrance does the same for the square in street coordinates. Both draw
 * on the models built once with the object, and pick among them by number, so neighbouring lots
 * differ.
 */
using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Content.Production.Scenery;

/// <summary>Puts a setting's things wherever the plots leave room.</summary>
internal sealed class Dressing(Setting setting)
{
    private const float LotLength = 2 * StoreSpacing;
    /// <summary>
    /// A plot runs from -PlotFront to PlotBack around its store, and the next on that side starts
    /// at LotLength - PlotFront. With a front of 4, a back of 6 and a LotLength of 20, the gap is 6
    /// to 16 and its middle 11.
    /// </summary>
    private const float GapMiddle = (PlotBack + LotLength - PlotFront) / 2;
    private const float SceneX = 6.8f;
    private const float LampX = PavementEdge + 0.4f;
    private const float VergeX = PlotEdge + 1.1f;
    private const int LitterPerLot = 12;

    private readonly Model lamp = setting.Lamp();
    private readonly Model landmark = setting.Landmark();
    private readonly Model[] scenes = setting.Scenes();
    private readonly Model[] verge = setting.Verge();
    private readonly Model[] litter = setting.Litter();

    /// <summary>What surrounds a store's plot. Lots go on past the last store, as far as can be seen.</summary>
    public Model Lot(int number)
    {
        // Numbers start at 1: 0 would give the scene index -1.
        int side = Side(number);
        return Join(
            Scene((number - 1) % scenes.Length, side).At(0, 0, GapMiddle),
            lamp.At(side * LampX, 0, GapMiddle),
            Verge(number, side).At(0, 0, 0.8f - PlotFront),
            Litter(number, PlotEdge - PavementEdge - 0.8f, PlotFront + PlotBack - 1)
                .At(side * SceneX, 0, (PlotBack - PlotFront) / 2),
            InPlaceOfStore(number).At(0, 0, -1.4f)).At(0, 0, StoreZ(number));
    }

    /// <summary>What surrounds the square and the cross road.</summary>
    public Model Entrance()
    {
        // Halfway between the square's far edge and the front of the second store's plot. Seed 0
        // below is one that no lot uses, and the fixed scene numbers need a setting with at least
        // six scenes.
        float green = (SquareFar + StoreZ(2) - PlotFront) / 2;
        return Join(
            landmark.At(SceneX, 0, green + 0.5f),
            Litter(0, 6, 6).At(SceneX, 0, green),
            lamp.At(LampX, 0, green + 1),
            Verge(0, 1).At(0, 0, SquareFar + 1),
            Join(lamp.At(-PlotEdge, 0, 0), lamp.At(PlotEdge, 0, 0)).At(0, 0, CrossRoadFar + 0.7f),
            Join(scenes[5].At(-SceneX, 0, 0), scenes[3], scenes[1].At(SceneX, 0, 0)).At(0, 0, Ground.Forecourt - 2.4f));
    }

    private Model Scene(int index, int side) =>
        Join(setting.Under(index).Scaled(side, 1, 1), scenes[index].At(side * SceneX, 0, 0));

    /// <summary>
    /// Up to StoreCount the plot stays empty for its store. Further on, the index is three ahead of
    /// the gap's scene, so with six scenes lot 8 has scene 1 in the gap and 4 on the plot.
    /// </summary>
    private Model InPlaceOfStore(int number) => (number - StoreCount) switch
    {
        <= 0 => Join(),
        1 => landmark.At(Side(number) * SceneX, 0, 0),
        _ => Scene((number + 2) % scenes.Length, Side(number)),
    };

    private Model Verge(int seed, int side) => Join(Enumerable.Range(0, 3).Select(i =>
        verge[(3 * seed + i) % verge.Length].At(side * (VergeX + i % 2 * 0.7f + 0.3f * Scatter.Noise(seed, i)), 0, i * 2.9f)));

    /// <summary>
    /// Each seed takes its own twelve numbers, 0 to 11 for seed 0 and 12 to 23 for seed 1. Heights
    /// rise from 0.002 to 0.0064, so that overlapping marks never share a plane and flicker. Noise
    /// has to stay below 1 to keep the index in range.
    /// </summary>
    private Model Litter(int seed, float width, float depth) => Join(
        from i in Enumerable.Range(seed * LitterPerLot, LitterPerLot)
        let place = Scatter.Spread(i)
        let mark = litter[(int)(Scatter.Noise(i, 1) * litter.Length)]
        select mark.At(place.X * width, 0.002f + 0.0004f * (i % LitterPerLot), place.Y * depth));
}
