namespace PennyRow.Game.Rewards.SignIn;

public enum SignState
{
    CanSign,
    Signed,
    SignLock,
}

/// <summary>One day of the calendar. Its state follows the clock, so it is never out of date.</summary>
public sealed class SignInfo(RefSign row)
{
    public RefSign refSign => row;

    public SignState signState =>
        row.Day <= SignMgr.Instance.SignDay ? SignState.Signed
        : row.Day == SignMgr.Instance.SignDay + 1 && SignMgr.Instance.dayInterval > 0 ? SignState.CanSign
        : SignState.SignLock;
}
