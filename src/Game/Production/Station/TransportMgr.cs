/*
 * Keeps one TransportStation per area and passes messages on to the one whose area ID they carry.
 * Init must run first: until then the dictionary is empty, lookups give null and calls through
 * them do nothing.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Station;

public sealed class TransportMgr : Singleton<TransportMgr>
{
    private Dictionary<int, TransportStation> transportDic = [];

    public void Init()
    {
        transportDic = AreaMgr.Instance.PerArea(area => new TransportStation(area));
        Send.RegisterMsg(SendType.LessorUnload, objs => GetTransportStation((int)objs[0])?.AddNum((BigNumber)objs[1]));
        Send.RegisterMsg(SendType.AreaRespawn, objs => GetTransportStation((int)objs[0])?.Respawn());
        Send.RegisterMsg(SendType.TransporterClick, TransporterClick);
        // The stations' figures are computed once and stored, so a new transporter skin has to
        // make them compute again.
        SkinMgr.OnChange(SkinType.Transport, transportDic.Values, station => station.SetData());
    }

    /// <summary>
    /// Only the current area's station runs, so a trip in another area stands still until the
    /// player is back there.
    /// </summary>
    public void Update() => GetTransportStation(AreaMgr.Instance.CurAreadID)?.Update();

    public TransportStation? GetTransportStation(int areaID) => transportDic.GetValueOrDefault(areaID);

    /// <param name="skipMgr">Count the station even if it has no manager.</param>
    public BigNumber GetTotalTransport(int areaID, bool skipMgr) =>
        GetTransportStation(areaID) is { } station && (skipMgr || station.HasManager) ? station.totalTransport : new BigNumber();

    private void TransporterClick(object[] objs)
    {
        GetTransportStation((int)objs[0])?.TransportClick();
        TutorialMgr.Instance.HideFingerAt(TutorialType.TouchTransporter);
    }
}
