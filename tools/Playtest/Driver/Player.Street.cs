using PennyRow.Game.Growth.Managers;

namespace PennyRow.Playtest.Driver;

// Taps on things in the street. Each scrolls there first.
public sealed partial class Player
{
    public void TapStore(int storeID) => TapInStreet($"Store_{storeID}/Store");

    public void TapQueue(int storeID) => TapInStreet($"Store_{storeID}/People");

    public void TapOffice() => TapInStreet("Office/building");

    public void TapBank() => TapInStreet("bank/building");

    public void TapCar() => TapInStreet("model/car");

    public void TapTransporter() => TapInStreet(Tagged("Transporter").First(node => node.Rect == null));

    /// <param name="storeID">0 for the office and the bank.</param>
    public void TapSeat(ManagerPost post, int storeID = 0) => TapInStreet(PostPath(post, storeID) + "/Cube");

    public void TapSkill(ManagerPost post, int storeID = 0) => TapInStreet(PostPath(post, storeID) + "/ManagerSkill/srBtn");

    /// <summary>Taps whatever the tutorial's finger points at in the street.</summary>
    public void FollowFinger()
    {
        TapAt(PlaceOf(ScrollTo("TutorialCtrl/Canvas/Finger")));
        Wait(Settle);
    }

    public void TapInStreet(string path) => TapInStreet(Find(path));

    public void TapInStreet(Node node) => Tap(CanTap(node) ? node : ScrollTo(node));

    public static string PostPath(ManagerPost post, int storeID = 0) => post switch
    {
        ManagerPost.Store => $"Store_{storeID}/model/store/model/Post",
        ManagerPost.Lessor => "Office/Post",
        _ => "bank/Post",
    };

    /// <summary>All that a tap in the street can hit at present under a tag.</summary>
    public static IEnumerable<Node> Tagged(string tag) => Runtime.Current.Root.GetAll<Collider>()
        .Where(collider => collider.IsLive && collider.Tag == tag).Select(collider => collider.Node);
}
