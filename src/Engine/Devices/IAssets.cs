namespace PennyRow.Engine.Devices;

/// <summary>What is shipped with the game, by path. Each loader gives null for a path that it does not have.</summary>
public interface IAssets
{
    /// <summary>A file under the assets folder, named with its extension.</summary>
    string? Text(string path);

    Template? Template(string path);

    Sprite? Sprite(string path);

    Sound? Sound(string path);
}
