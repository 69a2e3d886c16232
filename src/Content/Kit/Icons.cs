namespace PennyRow.Content.Kit;

/// <summary>The sprites that many screens share.</summary>
public static class Icons
{
    public const string Coin = "common/icn_currency";
    public const string SuperCash = "common/icn_supercash";
    public const string Video = "icon/video";
    public const string Lock = "icon/lock";
}
