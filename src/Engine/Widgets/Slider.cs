namespace PennyRow.Engine.Widgets;

/// <summary>A value from 0 to 1, shown by the fill of the child image "imgFill".</summary>
public sealed class Slider : Widget
{
    private Image Bar => field ??= Node.Get<Image>("imgFill");

    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }
}
