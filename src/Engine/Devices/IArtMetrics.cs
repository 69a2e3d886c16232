namespace PennyRow.Engine.Devices;

/// <summary>What layout and hit testing need to know about fonts and pictures, with or without a window.</summary>
public interface IArtMetrics
{
    /// <summary>The width of one line at font size 1.</summary>
    float TextWidth(string text);

    /// <summary>The sprite's opacity at a point, from (0, 0) at its bottom left to (1, 1).</summary>
    float Opacity(Sprite sprite, Vector2 point);
}
