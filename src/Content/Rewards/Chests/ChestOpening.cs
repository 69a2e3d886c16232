namespace PennyRow.Content.Rewards.Chests;

/// <summary>The chest rattles harder and harder, crouches, bursts open in a flash and sinks to make room for its cards.</summary>
internal sealed class ChestOpening(Node stage)
{
    public const float Seconds = 1.5f;

    /// <summary>The share of the opening after which the lid flies up.</summary>
    public const float Burst = 0.6f;

    /// <summary>Where the Open button stands below the chest on a screen of the usual height.</summary>
    public const float ButtonHeight = -720;

    private const float WaitingHeight = 40;
    private const float OpenedHeight = -310;

    /// <summary>
    /// Of the height that a taller screen adds, the share by which the chest sits lower, and the further share by which
    /// its button does: the stage spreads down the screen instead of leaving it bare below the button.
    /// </summary>
    private const float StageShare = 0.25f, ButtonShare = 0.25f;

    /// <summary>Of the height that a taller screen adds, the share by which the opened chest lies further from the top.</summary>
    public const float OpenedShare = 0.5f + StageShare;

    /// <summary>Where the opened chest's name stands, from the middle of a screen of the usual height.</summary>
    public const float OpenedNameHeight = OpenedHeight + NameHeight;

    /// <summary>Where the chest's name stands on the stage.</summary>
    public const float NameHeight = -ChestSize / 2 - 85;

    public const float ChestSize = 620;
    private const float GoldenAngle = 2.4f;

    private readonly Image shut = stage.Get<Image>("imgChest");
    private readonly Node open = stage.Child("imgChest/imgOpen");
    private readonly Image glow = stage.Get<Image>("imgGlow");
    private readonly Image rays = stage.Get<Image>("imgRays");
    private readonly Image flash = stage.Get<Image>("imgFlash");
    private readonly IReadOnlyList<Node> sparks = stage.Child("sparks").Children;
    private readonly Node button = stage.Child("btnOpen");

    public static void Animate(Node stage)
    {
        var show = new ChestOpening(stage);
        stage.Child("imgChest").Add<Animator>()
            .Loop("Idle", 2.4f, show.Beckon).StartIn("Idle")
            .Once("Open", Seconds, show.Pose);
    }

    /// <summary>Breathes, and gives a little wriggle now and then.</summary>
    private void Beckon(float t)
    {
        Pose(0);
        float wriggle = Maths.Between(0.75f, 1, t);
        shut.Node.LocalScale = new Vector3(1 + 0.03f * Wave(t));
        shut.Node.LocalRotation = Maths.Euler(0, 0, 4 * Wave(wriggle) * MathF.Sin(wriggle * 3 * MathF.Tau));
    }

    private void Pose(float t)
    {
        float strain = Maths.Between(0, Burst, t);
        float release = Maths.Between(Burst, 1, t);
        bool opened = t >= Burst;

        open.Active = opened;
        shut.Color = Color.White.Fade(opened ? 0 : 1);
        float rebound = -MathF.Cos(release * 1.5f * MathF.Tau) * (1 - release) * (1 - release);
        float crouch = opened ? rebound : Maths.Between(0.7f, 1, strain);
        float size = 1 + 0.14f * (strain - release);
        shut.Node.LocalScale = new Vector3(size * (1 + 0.16f * crouch), size * (1 - 0.22f * crouch), 1);
        shut.Node.LocalRotation = Maths.Euler(0, 0, opened ? 0 : 11 * strain * MathF.Sin(strain * strain * 6 * MathF.Tau));
        float sunk = Ease.InOutQuad(Maths.Between(0.3f, 1, release));
        float added = Math.Max(0, (stage.Parent?.Rect?.Height ?? Screen.Height) - Screen.Height);
        stage.AnchoredPosition = new Vector2(0, float.Lerp(WaitingHeight, OpenedHeight, sunk) - StageShare * added);
        button.AnchoredPosition = new Vector2(0, ButtonHeight - ButtonShare * added);

        var light = Palette.Purple.Lighter(0.2f).Mix(Palette.Yellow, Ease.InQuad(strain));
        glow.Color = light.Fade(0.55f + 0.2f * strain);
        rays.Color = light.Fade(opened ? 0.7f : 0.35f);
        flash.Color = Color.White.Fade(opened ? 1 - Maths.Between(0, 0.5f, release) : 0);
        flash.Node.LocalScale = new Vector3(0.7f + 2 * release);
        Scatter(release);
    }

    private void Scatter(float t)
    {
        for (int i = 0; i < sparks.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            float reach = (330 + 24 * i) * Ease.OutQuad(t);
            sparks[i].AnchoredPosition = new Vector2(cos * reach, sin * reach + 360 * t);
            sparks[i].LocalRotation = Maths.Euler(0, 0, cos * -240 * t);
            sparks[i].LocalScale = new Vector3(Maths.Between(0, 0.1f, t) * Maths.Between(1, 0.6f, t) * (0.6f + i % 4 * 0.2f));
        }
    }
}
