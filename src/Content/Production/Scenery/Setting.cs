namespace PennyRow.Content.Production.Scenery;

/// <summary>
/// What sets one street apart from the others. Its models come with their shadows, so they are moved but never turned.
/// </summary>
internal abstract class Setting
{
    /// <summary>The two shades between which the open ground varies.</summary>
    public abstract (Color Light, Color Dark) Soil { get; }

    public abstract (Color Surface, Color Marking) Road { get; }

    public abstract (Color Light, Color Dark, Color Kerb) Paving { get; }

    /// <summary>Mown into squares, rather than left rough.</summary>
    public virtual bool Mown => false;

    /// <summary>The length of one slab or plank of the pavement.</summary>
    public virtual float SlabLength => 1.2f;

    public abstract Model Lamp();

    /// <summary>The showpiece behind the bank and at the street's end, about 5 across.</summary>
    public abstract Model Landmark();

    /// <summary>
    /// Scenes for the gaps between plots, 5.4 by 3.6, with whatever is tall towards the front.
    /// An odd number of them brings each to both sides of the road. Scenes 1, 3 and 5 also line the cross road.
    /// </summary>
    public abstract Model[] Scenes();

    /// <summary>Single things, up to 2 across, that line the outer edge.</summary>
    public abstract Model[] Verge();

    /// <summary>Small marks that lie flat on the ground, where a plot's paving can cover them.</summary>
    public abstract Model[] Litter();

    /// <summary>What lies flat along the right-hand edge of the land, from z = 0 on.</summary>
    public virtual Model Shore(float length) => Join();

    /// <summary>What lies flat under one of the <see cref="Scenes"/> on the right of the road, about z = 0.</summary>
    public virtual Model Under(int scene) => Join();
}
