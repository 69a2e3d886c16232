namespace PennyRow.Game.Framework.Singletons;

/// <summary>A manager: made on first use and kept for the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly RunLocal<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
