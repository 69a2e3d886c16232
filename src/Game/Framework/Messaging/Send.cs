namespace PennyRow.Game.Framework.Messaging;

/// <summary>A listener. Amounts in a payload may be live objects: read them during the call and copy what you keep.</summary>
public delegate void BroadcastCallBack(object[] objs);

/// <summary>The message bus. Listeners are called at once, in the order in which they registered.</summary>
public sealed class Send : Singleton<Send>
{
    // The arrays are replaced, never changed, so a message under way keeps the listeners that it began with.
    private readonly Dictionary<SendType, BroadcastCallBack[]> broadcastTable = [];

    public static void RegisterMsg(SendType type, BroadcastCallBack callback)
    {
        var listeners = Listeners(type);
        if (!listeners.Contains(callback))
            Instance.broadcastTable[type] = [.. listeners, callback];
    }

    public static void UnregisterMsg(SendType type, BroadcastCallBack callback) =>
        Instance.broadcastTable[type] = [.. Listeners(type).Where(listener => listener != callback)];

    public static void SendMsg(SendType type, params object[] objs)
    {
        foreach (var listener in Listeners(type))
            listener(objs);
    }

    private static BroadcastCallBack[] Listeners(SendType type) => Instance.broadcastTable.TryGetValue(type, out var found) ? found : [];
}
