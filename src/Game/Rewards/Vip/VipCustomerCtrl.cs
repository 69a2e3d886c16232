/*
 * Moves one pooled figure in answer to the VipCustomerMove messages that VipCustomerInfo sends for
 * the area the player is in. A change of state switches the figure's look through Walker.Show, and
 * each message sets its place through Walker.Place. The timing stays with VipCustomerInfo; only
 * the last state shown is kept here.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Vip;

/// <summary>Walks the current area's VIP along the paths "Walk" and "Leave".</summary>
public sealed class VipCustomerCtrl : SceneSingleton<VipCustomerCtrl>
{
    private const float BigParcel = 1.5f;

    private BezierPath pathWalk = null!;
    private BezierPath pathLeave = null!;
    private Walker? vipCustomer;
    private VipCustomerState curState;

    protected override void OnWake()
    {
        base.OnWake();
        (pathWalk, pathLeave) = (Node.Get<BezierPath>("Walk"), Node.Get<BezierPath>("Leave"));
        Subscriptions.For(Node).On(SendType.VipCustomerMove, OnMove).On(SendType.AreaChange, OnAreaChange);
    }

    private void OnMove(object[] objs)
    {
        // The order and types must match the arguments that VipCustomerInfo.Update sends.
        var (state, progress, isAD, canSendFB) = ((VipCustomerState)objs[0], (float)objs[1], (bool)objs[2], (bool)objs[3]);
        vipCustomer ??= new Walker(ObjectPool.Instance.GetObj("Customer/vip"));
        // Messages never carry Spawn, the starting value of curState, so the first one of a visit
        // always sets the look.
        if (state != curState)
            vipCustomer.Show(curState = state, isAD);

        // Reports a visit once, clearing the flag on the VIP itself. One first met while leaving
        // is not reported.
        if (canSendFB && state != VipCustomerState.Leave)
        {
            VipCustomerMgr.Instance.CurInfo?.canSendFB = false;
            FBMgr.Log_FB_Event("VIP_Customer_Display");
        }

        // An idle VIP sends progress 1 and so stands at the end of the walking path.
        vipCustomer.Place(state == VipCustomerState.Leave ? pathLeave : pathWalk, progress);
    }

    private void OnAreaChange()
    {
        // Forgetting the last state makes the next message call Show again, even if the new area's
        // VIP is in the same state with another parcel.
        curState = VipCustomerState.Spawn;
        vipCustomer?.Show(curState, bigParcel: false);
    }

    private sealed class Walker(Node root)
    {
        private readonly Node model = root.Child("people");
        private readonly Animator anim = root.Get<Animator>("people");
        private readonly Node item = root.Child("item");
        private readonly Node workingFx = root.Child("workingFx");

        public void Show(VipCustomerState state, bool bigParcel)
        {
            root.Active = state != VipCustomerState.Spawn;
            workingFx.Active = state == VipCustomerState.Idle;
            item.Active = state == VipCustomerState.Leave;
            item.LocalScale = new Vector3(bigParcel ? BigParcel : 1);
            anim.SetBool("Walk", state != VipCustomerState.Idle);
        }

        public void Place(BezierPath path, float progress)
        {
            root.Position = path.PointAt(progress);
            // Only the model turns with the path; the parcel and the effect just move along with
            // the root.
            model.Rotation = path.RotationAt(progress);
        }
    }
}
