namespace PennyRow.Engine.Widgets;

/// <summary>Draws widgets. Rectangles are in the space of the last transform, which leads to the screen; both are y up.</summary>
public interface IPainter
{
    void SetTransform(in Matrix3x2 toScreen);

    void PushClip(Box2 screenArea);

    void PopClip();

    void FillRect(Box2 area, Color color);

    void DrawSprite(Sprite sprite, Box2 area, Color tint);

    void DrawText(TextBlock text, Color color, Color outline, float outlineWidth);
}
