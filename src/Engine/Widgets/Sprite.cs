namespace PennyRow.Engine.Widgets;

/// <summary>A vector picture.</summary>
/// <param name="name">For logs and tests.</param>
/// <param name="svg">The drawing.</param>
/// <param name="size">Its natural size, that of the drawing's view box.</param>
/// <param name="border">The size of the corners that stay as they are while the middle stretches; 0 for a picture that keeps its shape.</param>
public sealed class Sprite(string name, string svg, Vector2 size, float border = 0)
{
    public string Name { get; } = name;
    public string Svg { get; } = svg;
    public Vector2 Size { get; } = size;
    public float Border { get; } = border;
}
