using System.Globalization;
using System.Xml.Linq;

namespace PennyRow.Content;

/// <summary>The game's assets: the files of the assets folder and the recipes of the <see cref="Catalogue"/>.</summary>
public sealed class GameAssets(string folder) : IAssets
{
    private const string Atlas = "Atlas/UI/";

    /// <summary>Raised with the path of an asset that was asked for and is not there.</summary>
    public event Action<string>? Missed;

    public string? Text(string path) => Found(Read(path), path);

    public Template? Template(string path) => Found(Catalogue.Shared.FindTemplate(path), path);

    public Sound? Sound(string path) => Found(Catalogue.Shared.FindSound(path), path);

    public Sprite? Sprite(string path) =>
        Found(path.StartsWith(Atlas, StringComparison.Ordinal) ? Catalogue.Shared.FindSprite(path[Atlas.Length..], LoadSprite) : null, path);

    private Sprite? LoadSprite(string name)
    {
        if (Read($"sprites/{name}.svg") is not { } svg)
            return null;

        var root = XElement.Parse(svg);
        float[] box = [.. root.Attribute("viewBox")!.Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return new Sprite(name, svg, new Vector2(box[2], box[3]), (float?)root.Attribute("data-border") ?? 0);
    }

    private string? Read(string path)
    {
        string file = Path.Combine(folder, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    private T? Found<T>(T? asset, string path)
    {
        if (asset == null)
            Missed?.Invoke(path);
        return asset;
    }
}
