/*
 * Supplies the upgrade dialog with the current area's station and with its figures now and at the
 * level on offer. The shared dialog reads the station through Tier.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Levels;

namespace PennyRow.Game.Production.Station;

/// <summary>The station's upgrade dialog, which the bank opens.</summary>
public sealed class TransportWindow() : UpgradeWindow<TransportWindow>(SendType.RefreshTransportInfo)
{
    private TransportStation station = null!;

    protected override Tier Tier => station;

    protected override IEnumerable<UpgradeFigure> Figures(int nextLevel)
    {
        // The station's current figures already count all workers, while GetCapacity and
        // GetLoadingSpeed give one worker's share. Three workers of 200 must be compared as 600.
        int workers = station.GetCount(nextLevel);
        var (capacity, loading) = (station.GetCapacity(nextLevel) * workers, station.GetLoadingSpeed(nextLevel) * workers);
        return
        [
            UpgradeFigure.Coins("Transportation", "icn_TT", station.totalTransport, station.TotalTransport(nextLevel), "/s"),
            UpgradeFigure.Coins("Load Capacity", "icn_T", station.transporterCapacity, capacity),
            UpgradeFigure.Coins("Loading Speed", "icn_LS", station.loadingSpeed, loading, "/s"),
            UpgradeFigure.Speed("Driving Speed", "icn_DS", station.transporterSpeed, station.GetSpeed(nextLevel)),
        ];
    }

    protected override void OnPreOpen()
    {
        // Set before the base opens, because Tier and Figures both read it.
        station = TransportMgr.Instance.GetTransportStation(AreaMgr.Instance.CurAreadID)!;
        base.OnPreOpen();
    }
}
