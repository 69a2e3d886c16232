/*
 * Keeps the PostInfo rosters by area and post; until Init has run, every lookup gives null.
 */
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.Managers;

public sealed class ManagerMgr : Singleton<ManagerMgr>
{
    private Dictionary<int, List<PostInfo>> postDic = [];

    public void Init()
    {
        postDic = AreaMgr.Instance.PerArea(area =>
            Enum.GetValues<ManagerPost>().Select(post => new PostInfo(area, post)).ToList());
        Send.RegisterMsg(SendType.AreaRespawn, objs =>
            postDic.GetValueOrDefault((int)objs[0])?.ForEach(roster => roster.Respawn()));
    }

    /// <summary>
    /// The post's number serves as the list index, so Init must build the list in enum order from
    /// 0.
    /// </summary>
    public PostInfo? GetPostInfo(int areaID, ManagerPost post) => postDic.GetValueOrDefault(areaID)?[(int)post];
}
