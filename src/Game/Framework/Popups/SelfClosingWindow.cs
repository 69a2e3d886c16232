namespace PennyRow.Game.Framework.Popups;

/// <summary>A window that goes away after a time, or at a tap on its "btnClose".</summary>
public abstract class SelfClosingWindow<T>(float closeTime, bool silent) : BaseWindowWrapper<T> where T : SelfClosingWindow<T>
{
    private readonly Ticker timer = new(closeTime);

    protected override void OnPreOpen() => timer.Restart();

    protected override void InitMsg() => WhileOpen.On(Node.Get<Button>("btnClose"), timer.Hurry, silent);

    protected override void Update()
    {
        if (timer.Tick())
            CloseWindow();
    }
}
