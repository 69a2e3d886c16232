using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Driver;

/// <summary>
/// Saves to start from, as in <c>new Player(Saves.MidGame)</c>. Change one further with <see cref="SaveEditing"/>.
/// </summary>
public static class Saves
{
    /// <summary>
    /// Past the tutorial, in a fully managed area 1001 with ten stores; the road block before the next has not been started.
    /// The coins suffice for that, or for a prestige. Area 1002 has three managed stores and the rest are locked.
    /// </summary>
    public static void MidGame(IKeyValueStore save)
    {
        save.PastTutorial().Coins(1000, 60, units: 7).SuperCash(1500);
        save.Street(1001, [460, 420, 370, 310, 260, 205, 150, 100, 48, 8], haulerLevel: 540).Managed(1001);
        save.Street(1002, [60, 30, 8], haulerLevel: 80).Managed(1002);
    }

    /// <summary>
    /// Every area of both worlds with all thirty stores under managers, after three prestiges each. In area 1001.
    /// </summary>
    public static void EndGame(IKeyValueStore save)
    {
        save.PastTutorial().Coins(1000, 500, units: 27).Coins(2000, 500, units: 27).SuperCash(25000);
        foreach (int areaID in (int[])[1001, 1002, 1003, 1004, 1005, 2001, 2002, 2003])
        {
            save.Street(areaID, [.. Enumerable.Range(0, 30).Select(i => Math.Min(800, 450 + 40 * (29 - i)))], haulerLevel: 2250);
            save.Managed(areaID).SetInt("RespawnCount_" + areaID, 3);
        }
    }

    /// <summary>The most that is ever on screen: thirty managed stores, all at their top level.</summary>
    public static void BusiestStreet(IKeyValueStore save)
    {
        EndGame(save);
        save.Street(1001, [.. Enumerable.Repeat(800, 30)], haulerLevel: 2250);
    }

    /// <summary>Part of the way through the tutorial, with some level 1 stores, no manager and coins to spare.</summary>
    public static Action<IKeyValueStore> Tutorial(TutorialType step, int stores) => save =>
        save.Street(1001, [.. Enumerable.Repeat(1, stores)]).Coins(1000, 500).SetInt("TutorialIndex", (int)step);
}
