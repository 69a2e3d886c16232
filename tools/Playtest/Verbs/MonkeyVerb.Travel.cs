using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Playtest.Verbs;

// The plays that move money in time: travel between areas, boosts, and crashes.
public sealed partial class MonkeyVerb
{
    /// <summary>Back to the street, and over the map to another area that is open.</summary>
    private void Travel()
    {
        player.GoBackToStreet();
        var areas = AreaMgr.Instance.GetUnlockList().FindAll(areaID => areaID != AreaMgr.Instance.CurAreadID);
        if (areas.Count == 0 || !Player.CanTap(player.Find("imgButtom/btnMap")))
            return;

        player.TravelTo(areas[dice.Next(areas.Count)]);
    }

    /// <summary>To another time zone: while playing, while minimised for a while, or closed, or crashed.</summary>
    private void ChangeZone(TimeZoneInfo zone)
    {
        switch (dice.Next(3))
        {
            case 0: player.Clock.Zone = zone; player.Step(); break;
            case 1: money.Leaving(); player.Away(dice.NextDouble() * 600, zone); break;
            default: Restart(dice.NextDouble() * 600, crash: dice.Next(3) == 0, zone); break;
        }
    }

    /// <summary>A boost that the player is given and uses at once, as from the backpack.</summary>
    private void UseBoost()
    {
        var boost = BoostMgr.Instance.boostList[dice.Next(BoostMgr.Instance.boostList.Count)];
        boost.Add(showTip: false);
        boost.Use(1);
        player.Step();
    }

    private void Restart(double seconds, bool crash, TimeZoneInfo? zone = null)
    {
        money.Leaving();
        if (!crash)
            player.Restart(seconds, zone: zone);
        else if (money.Crash(seconds, zone) is { Count: > 0 } wrong)
            throw new PlaytestException("Money gone wrong: " + string.Join("; ", wrong));
    }
}
