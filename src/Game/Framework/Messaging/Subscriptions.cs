namespace PennyRow.Game.Framework.Messaging;

/// <summary>Listeners that are let go together, so that none is ever forgotten.</summary>
public sealed class Subscriptions
{
    private Action? undo;

    /// <summary>A set that lasts until the node is destroyed.</summary>
    public static Subscriptions For(Node node)
    {
        var subscriptions = new Subscriptions();
        node.Destroyed += subscriptions.Clear;
        return subscriptions;
    }

    public Subscriptions On(SendType type, BroadcastCallBack callback)
    {
        Send.RegisterMsg(type, callback);
        undo += () => Send.UnregisterMsg(type, callback);
        return this;
    }

    /// <summary>For a listener that has no use for the payload.</summary>
    public Subscriptions On(SendType type, Action callback) => On(type, _ => callback());

    /// <summary>The button plays the click sound first, unless it is to be silent.</summary>
    public Subscriptions On(Button button, Action handler, bool silent = false)
    {
        var listener = silent ? handler : SoundMgr.Click + handler;
        button.Clicked += listener;
        undo += () => button.Clicked -= listener;
        return this;
    }

    public Subscriptions On(EventTrigger trigger, PointerEventKind kind, Action<PointerEvent> listener)
    {
        trigger.AddListener(kind, listener);
        undo += () => trigger.RemoveListener(kind, listener);
        return this;
    }

    public void Clear()
    {
        undo?.Invoke();
        undo = null;
    }
}
