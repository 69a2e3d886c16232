using System.Collections.Concurrent;

namespace PennyRow.Content;

/// <summary>
/// Everything that is made in code, by asset path. A recipe is worked out on first use and then shared by every run
/// of the process, so it must not hold a run's state or draw from its dice. Any thread may work one out: should two
/// ask at once, both do, and the first to finish is kept.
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

    internal void Sound(string name, Func<float[]> samples) =>
        sounds["Sound/" + name] = new(() => new Sound(name, samples()), LazyThreadSafetyMode.PublicationOnly);

    /// <summary>Gives one of the kit's surfaces a name by which the game can ask for it.</summary>
    internal void Sprite(string name, Sprite sprite) => sprites[name] = sprite;

    /// <summary>
    /// Works out every recipe on this thread, the street's pieces first. The game hands this to a spare core while its
    /// tables load, so that the street is put together from pieces that are ready, not built in the frame that opens it.
    /// </summary>
    public void Prepare()
    {
        foreach (var (_, template) in templates.OrderBy(entry => !entry.Key.StartsWith(LocalAssetMgr.TemplateFolder, StringComparison.Ordinal)))
            WorkOut(template);
        foreach (var sound in sounds.Values)
            WorkOut(sound);
    }

    internal Template? FindTemplate(string path) => templates.GetValueOrDefault(path)?.Value;

    internal Sound? FindSound(string path) => sounds.GetValueOrDefault(path)?.Value;

    internal Sprite? FindSprite(string name, Func<string, Sprite?> load) =>
        sprites.GetValueOrDefault(name) ?? (load(name) is { } loaded ? sprites.GetOrAdd(name, loaded) : null);

    private static void WorkOut<T>(Lazy<T> recipe)
    {
        try
        {
            _ = recipe.Value;
        }
        catch (Exception)
        {
            // A recipe that fails is not kept: the run that asks for it meets the fault and reports it.
        }
    }

    private void Add(string path, Func<Template> recipe) => templates[path] = new(recipe, LazyThreadSafetyMode.PublicationOnly);
}
