namespace PennyRow.Game.Framework.Displays;

public enum ProgressType
{
    /// <summary>The child "imgFill" is a bar.</summary>
    Normal,

    /// <summary>The images below the node light up one after another.</summary>
    Point,
}

public sealed class UIProgressProxy : Component
{
    public ProgressType type;

    public void SetProgress(float progress)
    {
        if (type == ProgressType.Normal)
        {
            Node.Get<Image>("imgFill").Fill = progress;
            return;
        }

        var pointList = Node.Children.SelectMany(child => child.GetAll<Image>()).ToList();
        int lit = (int)MathF.Round(pointList.Count * progress, MidpointRounding.ToEven);
        for (int i = 0; i < pointList.Count; i++)
            pointList[i].Color = ToolMgr.HtmlToColor(i < lit ? "41FF7B" : "C0C0C0");
    }
}
