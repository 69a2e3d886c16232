using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Rewards.Vip;

/// <summary>Every area's VIP. They come and wait whether or not the player is there; none of it is saved.</summary>
public sealed class VipCustomerMgr : Singleton<VipCustomerMgr>
{
    private Dictionary<int, VipCustomerInfo> vipDic = [];

    /// <summary>The VIP of the area that the player is in.</summary>
    public VipCustomerInfo? CurInfo => GetInfo(AreaMgr.Instance.CurAreadID);

    public void Init() => vipDic = AreaMgr.Instance.PerArea(area => new VipCustomerInfo(area.areaID));

    public void Update()
    {
        foreach (var vip in vipDic.Values)
            vip.Update();
    }

    public VipCustomerInfo? GetInfo(int areaID)
    {
        if (!vipDic.TryGetValue(areaID, out var vip))
            Log.Error("【Vip】Not find info :" + areaID);
        return vip;
    }
}
