/*
 * Holds the fixed table of thirty store designs, each naming a roof piece, a livery and the
 * builders for roof, cladding, window, awning and prop. The table stores methods, not models:
 * ShopModels looks a design up through Of and invokes the delegates with that design's livery, so
 * geometry is made anew on each call. Door needs only the livery's trim. Cladding, Window, Awning
 * and Prop have the same delegate type, so the compiler accepts two of them swapped, and a new row
 * must keep to the order of the record's parameters.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Awnings;
using static PennyRow.Content.Production.Buildings.Glazing;
using static PennyRow.Content.Production.Buildings.Masonry;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Props;
using static PennyRow.Content.Production.Buildings.RoofPieces;
using static PennyRow.Content.Production.Buildings.Roofs;

namespace PennyRow.Content.Production.Buildings;

/// <summary>What sets one store apart from its neighbours.</summary>
internal sealed record ShopDesign(
    Func<Model> Piece,
    Livery Livery,
    Func<Livery, Roof> Roof,
    Func<Livery, Model> Cladding,
    Func<Livery, Model> Window,
    Func<Livery, Model> Awning,
    Func<Livery, Model> Prop)
{
    /// <summary>In the order of the street.</summary>
    private static readonly ShopDesign[] All =
    [
        new(Burger, new(Cream, Red, Sky), Diner, Chequered, Picture, Scalloped, Stools),
        new(CoffeeCup, new(Dough, Blue, Brick), Hipped, Boards, Paned, Pinstriped, Chalkboard),
        new(IceCream, new(Blush, Rose, Teal), Barrel, Candy, Portholes, Hoods, Bench),
        new(Loaf, new(Cream, Orange, Slate), Cottage, Timbered, Shuttered, Zigzag, Chalkboard),
        new(Tulip, new(Mint, Rose, Lilac), Gabled, Boards, Bay, Scalloped, Flowers),
        new(Pizza, new(Brick, Leaf, Slate), Stepped, Bricks, Arched, Zigzag, Stools),
        new(Book, new(Dough, Pine, Teal.Darker()), Cottage, Dado, Bay, Pinstriped, Bench),
        new(Doughnut, new(Cream, Purple, Lamplight), Diner, Candy, Portholes, Scalloped, Stools),
        new(Scissors, new(Sky, Red, Blue), Hipped, Chequered, Picture, Zigzag, BarberPole),
        new(Apple, new(Dough, Leaf, Green.Lighter()), Garden, Boards, Paned, Scalloped, Crates),
        new(Teddy, new(Lamplight, Red, Blue), BigTop, Candy, Paned, Bunting, Balloons),
        new(Shoe, new(Sky, Navy, Orange), Barrel, Dado, Twin, Pinstriped, Bench),
        new(SushiRoll, new(Cream, Cocoa, Red), Pagoda, Timbered, Paned, Pinstriped, Lanterns),
        new(Bone, new(Dough, Teal, Cherry), Gabled, Boards, Shuttered, Zigzag, Flowers),
        new(Lollipop, new(Blush, Rose, Cocoa), Cottage, Candy, Bay, Hoods, Balloons),
        new(TopHat, new(Lilac, Plum, Crust), Mansard, Dado, Arched, Pinstriped, Topiary),
        new(Guitar, new(Salmon, Plum, Sky), Stepped, Bricks, Picture, Neon, Chalkboard),
        new(Capsule, new(White, Leaf, Teal), Penthouse, Dado, Twin, Hoods, Topiary),
        new(Bicycle, new(Cream, Leaf, Mint.Mix(Teal, 0.4f)), Barrel, Boards, Paned, Bunting, Flowers),
        new(Popcorn, new(Gold, Cherry, Navy), Marquee, Dado, Twin, Neon, VelvetRope),
        new(Glasses, new(White, Purple, Dough), Penthouse, Boards, Portholes, Hoods, Flowers),
        new(Football, new(Sky, Blue, Green), Garden, Chequered, Picture, Bunting, Bench),
        new(Camera, new(Cream, Teal, Salmon), Mansard, Bricks, Bay, Scalloped, Topiary),
        new(Gamepad, new(Navy, Rose, Teal), Marquee, Chequered, Portholes, Neon, Stools),
        new(TShirt, new(Cream, Orange, Blue), Mansard, Candy, Twin, Hoods, Topiary),
        new(Phone, new(Sky, Blue, Mint), Penthouse, Dado, Picture, Neon, Topiary),
        new(Perfume, new(Blush, Purple, Plum), Palace, Candy, Arched, Hoods, Flowers),
        new(Watch, new(Cream, Pine, Pine.Mix(Teal, 0.25f)), Mansard, Bricks, Arched, Pinstriped, VelvetRope),
        new(Diamond, new(White, Navy, Navy), Palace, Dado, Arched, Scalloped, VelvetRope),
        new(Rocket, new(Silver, Salmon, Navy), LaunchPad, Dado, Portholes, Neon, VelvetRope),
    ];

    /// <summary>
    /// Store IDs count from 1, so 1 gives the Burger row and 30 the Rocket row; 0 or 31 throws an
    /// IndexOutOfRangeException. The position in the table is thus the store's identity, and
    /// inserting a row hands every later store its neighbour's design. ShopModels.Rank derives the
    /// grade of doors and corners from the same ID in tens, so moving a row from tenth to eleventh
    /// place also raises its store from rank 0 to rank 1.
    /// </summary>
    public static ShopDesign Of(int storeID) => All[storeID - 1];
}
