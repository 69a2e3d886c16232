namespace PennyRow.Engine.Devices;

/// <summary>The save. A key holds an int, a float or a text; read as another type, it gives the fallback.</summary>
public interface IKeyValueStore
{
    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);

    string GetString(string key, string fallback);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>Asks for the changes to reach the disk at the end of this frame, not within the next second.</summary>
    void Flush();
}
