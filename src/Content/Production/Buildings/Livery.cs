namespace PennyRow.Content.Production.Buildings;

/// <summary>A building's three colours.</summary>
/// <param name="Wall">The masonry.</param>
/// <param name="Trim">Awning, door and frames.</param>
/// <param name="Roof">Chosen to set off the roof piece.</param>
internal readonly record struct Livery(Color Wall, Color Trim, Color Roof);
