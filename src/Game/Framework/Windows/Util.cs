using System.Globalization;

namespace PennyRow.Game.Framework.Windows;

public static class Util
{
    /// <summary>For a child that a template may lack. One that it must have is bound with <see cref="Node.Get{T}(string)"/>.</summary>
    public static T? GetChildControl<T>(Node obj, string target) where T : Component => obj.Find(target)?.TryGet<T>();

    public static T AddMissingComponent<T>(Node go) where T : Component, new() => go.TryGet<T>() ?? go.Add<T>();

    /// <summary>Shows a text of the language table, filled with <paramref name="objs"/>.</summary>
    public static void SetText(Label text, string str, params object[] objs)
    {
        if (text.Node.TryGet<LangProxy>() is { } proxy)
            (proxy.key, proxy.objs) = (str, objs);
        text.Text = Translate(str, objs);
    }

    public static string Translate(string key, params object[] objs) =>
        objs.Length == 0 ? RefLanguage.GetValue(key) : string.Format(CultureInfo.InvariantCulture, RefLanguage.GetValue(key), objs);

    /// <summary>A price as the player reads it: "Free" when nothing is asked.</summary>
    public static string PriceText(BigNumber price) => price.IsPositive ? price.To3LengthString() : Translate("Free");

    public static void SetPosX(Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetPosY(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetAlpha(Graphic img, float a) => img.Color = img.Color with { A = a };

    /// <summary>Listens to a button, with the click sound, for as long as the button exists.</summary>
    public static void OnClick(this Button button, Action handler) => button.Clicked += SoundMgr.Click + handler;
}
