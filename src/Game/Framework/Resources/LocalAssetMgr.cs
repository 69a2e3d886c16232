/*
 * Builds the path for each kind of asset from a short name and asks the platform's assets for it.
 * Every loader ends in Missing when nothing is found, so callers must be ready for null. Nothing
 * is cached here; ObjectPool keeps the templates and sprites that it loads, misses included.
 */
namespace PennyRow.Game.Framework.Resources;

/// <summary>Knows where each kind of asset lives. A miss is logged and gives null.</summary>
public static class LocalAssetMgr
{
    public const string TemplateFolder = "Template/";
    public const string WindowPrefix = "ui/Win_";
    /// <summary>
    /// Comes to "ui/Template/", apart from the plain "Template/" that Load_Template reads.
    /// </summary>
    public const string UITemplateFolder = "ui/" + TemplateFolder;

    private static IAssets Assets => Platform.Current.Assets;

    public static string? Load_RefData(string name) =>
        Assets.Text($"refdata/{name}.txt") ?? Missing<string>("Failed Load_RefData from refdata/" + name);

    public static Template? Load_UI(string name) =>
        Assets.Template(WindowPrefix + name) ?? Missing<Template>("Failed Load_UI from " + WindowPrefix + name);

    public static Template? Load_UITemplate(string name) =>
        Assets.Template(UITemplateFolder + name) ?? Missing<Template>("Failed Load_UITemplate from " + UITemplateFolder + name);

    public static Template? Load_Template(string name) =>
        Assets.Template(TemplateFolder + name) ?? Missing<Template>("Failed Load_Template from " + TemplateFolder + name);

    public static Sprite? Load_UISprite(string pack, string name) =>
        Assets.Sprite($"Atlas/{pack}/{name}") ?? Missing<Sprite>($"Load_UISprite: sprite = Atlas/{pack}/{name}, failed!");

    public static Sound? Load_Music(string name) => Assets.Sound("Sound/" + name) ?? Missing<Sound>("Failed Load_Music from Sound/" + name);

    /// <summary>
    /// Returns a typed null so that it can stand to the right of ?? in each loader.
    /// </summary>
    private static T? Missing<T>(string message) where T : class
    {
        Log.Error(message);
        return null;
    }
}
