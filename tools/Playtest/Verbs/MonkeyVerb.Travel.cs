using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Playtest.Verbs;

// The plays that move money in time: travel between areas, boosts, and crashes.
public sealed partial class MonkeyVerb
{
    /// <summary>Back to the street, and over the map to another area that is open.</summary>
    private void Travel()
    {
        GoBackToStreet();
        var areas = AreaMgr.Instance.GetUnlockList().FindAll(areaID => areaID != AreaMgr.Instance.CurAreadID);
        if (areas.Count == 0 || !Player.CanTap(player.Find("imgButtom/btnMap")))
            return;

        player.TravelTo(areas[dice.Next(areas.Count)]);
    }

    /// <summary>A boost that the player is given and uses at once, as from the backpack.</summary>
    private void UseBoost()
    {
        var boost = BoostMgr.Instance.boostList[dice.Next(BoostMgr.Instance.boostList.Count)];
        boost.Add(showTip: false);
        boost.Use(1);
        player.Step();
    }

    private void Restart(double seconds, bool crash)
    {
        money.Leaving();
        if (!crash)
            player.Restart(seconds);
        else if (money.Crash(seconds) is { Count: > 0 } wrong)
            throw new PlaytestException("Money gone wrong: " + string.Join("; ", wrong));
    }
}
