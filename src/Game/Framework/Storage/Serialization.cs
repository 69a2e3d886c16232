namespace PennyRow.Game.Framework.Storage;

/// <summary>The wrapper in which a list of records is saved.</summary>
public sealed record Serialization<T>(List<T> target);
