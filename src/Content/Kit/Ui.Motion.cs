namespace PennyRow.Content.Kit;

public static partial class Ui
{
    /// <summary>From 0 up to 1 and smoothly back as <paramref name="t"/> runs from 0 to 1.</summary>
    public static float Wave(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);

    /// <summary>Poses the node over and over, with the progress 0..1.</summary>
    public static Template Looping(this Template template, float seconds, Action<Node, float> pose) =>
        template.With<Animator>(animator => animator.Loop("Idle", seconds, t => pose(animator.Node, t)).StartIn("Idle"));

    /// <summary>Swells and shrinks, to ask for a tap.</summary>
    public static Template Breathing(this Template template, float swell = 0.06f) =>
        template.Looping(1.3f, (node, t) => node.LocalScale = new Vector3(1 + swell * Wave(t)));

    /// <summary>Floats up and down over the place that it was given.</summary>
    public static Template Bobbing(this Template template, float height, float seconds = 1.1f) => template.Finally(node =>
    {
        var rest = node.AnchoredPosition;
        node.Add<Animator>().Loop("Idle", seconds, t => node.AnchoredPosition = rest + new Vector2(0, height * Wave(t))).StartIn("Idle");
    });
}
