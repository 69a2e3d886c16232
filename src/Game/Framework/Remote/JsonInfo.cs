using System.Globalization;

namespace PennyRow.Game.Framework.Remote;

/// <summary>The values that the remote settings can change, named as the document names them.</summary>
public sealed class JsonInfo
{
    /// <summary>Seconds between interstitial ads.</summary>
    public float interstitials_time = 300;

    public bool skin_enable;

    /// <summary>The percentage of players who take part in the A/B test.</summary>
    public float AB_test_users;

    /// <summary>Every field with its present value as text.</summary>
    public (string Name, string Value)[] Fields =>
    [
        (nameof(AB_test_users), AB_test_users.ToString(CultureInfo.InvariantCulture)),
        (nameof(interstitials_time), interstitials_time.ToString(CultureInfo.InvariantCulture)),
        (nameof(skin_enable), skin_enable.ToString()),
    ];

    /// <summary>False, changing nothing, for a text that does not suit the field.</summary>
    public bool TrySet(string name, string text) => name switch
    {
        nameof(AB_test_users) => TrySet(ref AB_test_users, text),
        nameof(interstitials_time) => TrySet(ref interstitials_time, text),
        nameof(skin_enable) => TrySet(ref skin_enable, text),
        _ => false,
    };

    private static bool TrySet<T>(ref T field, string text) where T : IParsable<T>
    {
        if (!T.TryParse(text, CultureInfo.InvariantCulture, out var value) || value is float.NaN)
            return false;

        field = value;
        return true;
    }
}
