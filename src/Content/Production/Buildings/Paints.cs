/*
 * Holds the fixed colours that the building code imports with a static using, next to those of the
 * kit's palette. A name must not be in both classes, or its unqualified use in a file that imports
 * both becomes ambiguous and won't compile. The values are set once and shared, so changing one
 * repaints each model that reads it.
 */
namespace PennyRow.Content.Production.Buildings;

/// <summary>The builders' colours, beside those of the <see cref="Palette"/>.</summary>
internal static class Paints
{
    public static readonly Color White = Color.White;
    public static readonly Color Stone = Color.Rgb(0xE9E2D3);
    public static readonly Color Steel = Color.Rgb(0xB4C0D8);
    public static readonly Color Slate = Color.Rgb(0x56628A);
    public static readonly Color Navy = Color.Rgb(0x34468C);
    public static readonly Color Glass = Color.Rgb(0x9CDEFF);
    public static readonly Color Lamplight = Color.Rgb(0xFFF09A);
    public static readonly Color Gold = Color.Rgb(0xFFC933);
    public static readonly Color Crust = Color.Rgb(0xEDA24A);
    /// <summary>
    /// Not just for food: it also paints the bank's hall and the rods beside the sushi roll.
    /// </summary>
    public static readonly Color Dough = Color.Rgb(0xFFE2AE);
    public static readonly Color Wood = Color.Rgb(0xC98A4B);
    public static readonly Color Cocoa = Color.Rgb(0x7A4A2E);
    public static readonly Color Brick = Color.Rgb(0xDD6B4B);
    public static readonly Color Cherry = Color.Rgb(0xE23A48);
    public static readonly Color Salmon = Color.Rgb(0xFF8557);
    public static readonly Color Pink = Color.Rgb(0xFF8FC0);
    public static readonly Color Rose = Color.Rgb(0xFF5C8E);
    public static readonly Color Blush = Color.Rgb(0xFFE3F1);
    public static readonly Color Plum = Color.Rgb(0x6B4FB8);
    public static readonly Color Lilac = Color.Rgb(0xDCCBFF);
    public static readonly Color Sky = Color.Rgb(0xD3EDFF);
    public static readonly Color Teal = Color.Rgb(0x2FCDBE);
    public static readonly Color Mint = Color.Rgb(0xB5F0D6);
    public static readonly Color Leaf = Color.Rgb(0x30AD53);
    public static readonly Color Pine = Color.Rgb(0x2C7060);
}
