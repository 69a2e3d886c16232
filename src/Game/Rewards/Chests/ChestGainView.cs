/*
 * Animates a won card from the chest to its place in the list. SetData fills and hides it and sets
 * its delay, Update counts the delay down and starts the flight through Show, and Land sets
 * finishAnim, which the window waits for. SkipAnim goes straight to the end, whether the card is
 * waiting or in flight.
 */
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>One dealt card. It waits for its turn, flies from the chest to its place and lands with a flash.</summary>
public sealed class ChestGainView(Node go, Node chest)
{
    private const float DealInterval = 0.25f;
    private const float FlightSeconds = 0.25f;

    private readonly Node imgBG = go.Child("imgBG");
    private readonly SkinTile tile = new(go.Child("imgBG"));
    private readonly Label txtCount = go.Get<Label>("imgBG/InfoPlane/txtCount");
    private readonly Node imgNews = go.Child("imgBG/imgNews");
    private readonly Image imgGlow = go.Get<Image>("imgGlow");
    private readonly Animator landing = go.Get<Animator>();

    /// <summary>Below 0 while the card is still in the chest.</summary>
    private float curTime;

    private Tween? tweener;

    public bool finishAnim { get; private set; }

    public void SetData(SkinGain gain, int index)
    {
        var skin = gain.SkinInfo;
        tile.Show(skin);
        txtCount.Text = "x" + gain.Amount;
        imgGlow.Color = skin.GetRarityColor();
        imgNews.Active = skin.Level > gain.LevelBefore;
        Util.SetText(imgNews.Get<Label>("Text"), gain.LevelBefore == 0 ? "New!" : "Level up!");

        // The view is reused, so an old flight must not land on the new card. The delay grows with
        // the index: card 3 starts at -0.75 and leaves the chest after about 0.75 seconds.
        tweener?.Kill();
        (tweener, finishAnim, curTime) = (null, false, index * -DealInterval);
        imgBG.Active = false;
        landing.Reset();
    }

    public void Update()
    {
        curTime += Frame.Delta;
        // An active imgBG means that the flight has begun. Fly sets it, so a skipped card is not
        // started again here.
        if (curTime >= 0 && !imgBG.Active)
            Show();
    }

    public void SkipAnim()
    {
        if (finishAnim)
            return;

        tweener?.Kill();
        Fly(Vector3.Zero, 1);
        Land();
    }

    private void Show()
    {
        SoundMgr.Instance.PlaySound("card");
        // The start is in the card's own space, where zero is its final place.
        go.TryToLocal(chest.Position, out var start);
        Fly(start, 0);
        tweener = Tween.Play(go, FlightSeconds, t => Fly(start, t)).Then(Land);
    }

    private void Fly(Vector3 start, float t)
    {
        imgBG.Active = true;
        imgBG.LocalPosition = Vector3.Lerp(start, Vector3.Zero, t);
        imgBG.LocalScale = new Vector3(float.Lerp(0.25f, 1, t));
        // A card that starts to the right begins at -70 degrees, is at -35 halfway and lands
        // upright; one from the left mirrors this.
        imgBG.LocalRotation = Maths.Euler(0, 0, Math.Sign(start.X) * -70 * (1 - t));
    }

    private void Land()
    {
        finishAnim = true;
        landing.Play("Land");
    }
}
