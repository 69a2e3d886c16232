/*
 * Holds the skin and hair colours that Characters and Customers share, so changing one recolours
 * everybody who names it; a skin colour usually goes to the face and the hands alike.
 */
namespace PennyRow.Content.Production.Figures;

/// <summary>The colours of skin and hair.</summary>
internal static class Complexions
{
    public static readonly Color Fair = Color.Rgb(0xFFDDB8);
    public static readonly Color Peach = Color.Rgb(0xFFC896);
    public static readonly Color Tan = Color.Rgb(0xE8A872);
    public static readonly Color Deep = Color.Rgb(0xB9794C);

    public static readonly Color Brown = Color.Rgb(0x8F5630);
    public static readonly Color Blond = Color.Rgb(0xFFD15C);
    public static readonly Color Raven = Color.Rgb(0x3F3A58);
    public static readonly Color Ginger = Color.Rgb(0xF47F35);
    public static readonly Color Grey = Color.Rgb(0xEDF0F8);
}
