namespace PennyRow.Game.Framework.Singletons;

/// <summary>A component of which the scene has one. If no template holds it, it gets a node of its own on first use.</summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>, new()
{
    private static readonly RunLocal<T?> _Instance = new(() => null);

    public static T Instance
    {
        get
        {
            if (_Instance.Value is { Node.IsDestroyed: false } known)
                return known;

            var found = Runtime.Current.Root.GetAll<T>().FirstOrDefault() ?? Node.Create(typeof(T).Name).Add<T>();
            return _Instance.Value = found;
        }
    }

    protected override void OnWake() => RejectDuplicate();

    protected virtual void RejectDuplicate()
    {
        if (Instance == this)
            return;

        Node.Destroy();
        Log.Warning("has instance destory " + typeof(T).Name);
    }
}
