using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Game.Rewards.SignIn;

/// <summary>One reward for each day on which the player comes. A missed day costs nothing, and the calendar runs once.</summary>
public sealed class SignMgr : Singleton<SignMgr>
{
    public const string SIGN_DAY_KEY = "SignInDay";
    public const string LAST_SIGNED_TIME = "LastSignedTime";

    private readonly Saved<int> m_signDay = Saved.Int(SIGN_DAY_KEY);
    private readonly SavedDay m_lastSignedTime = new(LAST_SIGNED_TIME);

    public List<SignInfo> signInfoList { get; private set; } = [];

    /// <summary>The days claimed so far.</summary>
    public int SignDay
    {
        get => m_signDay.Value;
        private set
        {
            m_signDay.Value = value;
            Send.SendMsg(SendType.SignDayChange, value);
        }
    }

    /// <summary>Before the first claim it is yesterday.</summary>
    public DateTime LastSignedTime => m_lastSignedTime.Last ?? TimeMgr.Today.AddDays(-1);

    /// <summary>Days since the last claim.</summary>
    public int dayInterval => (TimeMgr.Today - LastSignedTime).Days;

    public void Init() => signInfoList = [.. RefSign.cacheMap.Values.Select(row => new SignInfo(row))];

    public bool HasCanSign() => signInfoList.Exists(static day => day.signState == SignState.CanSign);

    public bool IsMax() => signInfoList.TrueForAll(static day => day.signState == SignState.Signed);

    public SignInfo? GetSignInfo(int day) => signInfoList.Find(info => info.refSign.Day == day);

    /// <summary>The stamp of the midnight after the last claim.</summary>
    public long GetNextTime() => TimeMgr.StampOf(LastSignedTime.AddDays(1));

    /// <summary>True if the day was there to be claimed.</summary>
    public bool TrySign(int day)
    {
        var info = GetSignInfo(day);
        if (info == null)
            Log.Error("signInfo is null:" + day);
        if (info is not { signState: SignState.CanSign })
            return false;

        m_lastSignedTime.MarkToday();
        SignDay++;
        SignReward.Of(info.refSign).Give?.Invoke();
        Send.SendMsg(SendType.SignDayChange, SignDay);
        PAYOManager.Instance.ShowCollect(CashEvents.Sign);
        return true;
    }
}
