using PennyRow.Desktop.Hosting;

namespace PennyRow.Tests.Game;

/// <summary>The shapes of screen that every layout is tried on, and where a widget lands on them.</summary>
public static class Shapes
{
    /// <summary>The usual screen, a wide one and a slim one.</summary>
    public static TheoryData<int, int> Screens => new() { { 540, 960 }, { 600, 800 }, { 432, 960 } };

    /// <summary>The three screens in each language that the game is written in.</summary>
    public static TheoryData<int, int, SystemLanguage> ScreensAndLanguages
    {
        get
        {
            var cases = new TheoryData<int, int, SystemLanguage>();
            foreach (var language in new[] { SystemLanguage.English, SystemLanguage.ChineseSimplified })
                foreach (var (width, height) in new[] { (540, 960), (600, 800), (432, 960) })
                    cases.Add(width, height, language);
            return cases;
        }
    }

    public static Player MidGameOn(int width, int height) =>
        new(new PlayerOptions { Size = new WindowSize(width, height), Save = Saves.MidGame });

    /// <summary>The box that a widget covers on the screen, with every active widget inside it unless asked otherwise.</summary>
    public static Box2 Extent(Node node, bool children = true)
    {
        var boxes = (children ? node.Descendants().Prepend(node) : [node])
            .Where(part => part.ActiveInScene && part.Rect != null)
            .Select(part => part.Rect!.Bounds.Transform(FlatScene.ToScreen(part)!.Value)).ToList();
        return new Box2(boxes.Select(box => box.Min).Aggregate(Vector2.Min), boxes.Select(box => box.Max).Aggregate(Vector2.Max));
    }
}
