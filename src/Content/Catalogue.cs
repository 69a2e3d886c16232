using System.Collections.Concurrent;

namespace PennyRow.Content;

/// <summary>
/// Everything that is made in code, by asset path. A recipe is worked out on first use and then shared by every run
/// of the process, so it must not hold a run's state or draw from its dice.
/// </summary>
public sealed partial class Catalogue
{
    private readonly ConcurrentDictionary<string, Lazy<Template>> templates = [];
    private readonly ConcurrentDictionary<string, Lazy<Sound>> sounds = [];
    private readonly ConcurrentDictionary<string, Sprite> sprites = [];

    private Catalogue() => RegisterAll();

    public static Catalogue Shared { get; } = new();

    public IEnumerable<string> TemplatePaths => templates.Keys;

    internal void Window<T>(Func<Template> recipe) where T : BaseWindow => Add(LocalAssetMgr.WindowPrefix + typeof(T).Name, recipe);

    /// <summary>A template for the object pool or the scene, such as "Effect/CoinFly".</summary>
    internal void Object(string name, Func<Template> recipe) => Add(LocalAssetMgr.TemplateFolder + name, recipe);

    internal void UiPiece(string name, Func<Template> recipe) => Add(LocalAssetMgr.UITemplateFolder + name, recipe);

    internal void Sound(string name, Func<float[]> samples) => sounds["Sound/" + name] = new(() => new Sound(name, samples()));

    /// <summary>Gives one of the kit's surfaces a name by which the game can ask for it.</summary>
    internal void Sprite(string name, Sprite sprite) => sprites[name] = sprite;

    internal Template? FindTemplate(string path) => templates.GetValueOrDefault(path)?.Value;

    internal Sound? FindSound(string path) => sounds.GetValueOrDefault(path)?.Value;

    internal Sprite? FindSprite(string name, Func<string, Sprite?> load) =>
        sprites.GetValueOrDefault(name) ?? (load(name) is { } loaded ? sprites.GetOrAdd(name, loaded) : null);

    private void Add(string path, Func<Template> recipe) => templates[path] = new(recipe);
}
