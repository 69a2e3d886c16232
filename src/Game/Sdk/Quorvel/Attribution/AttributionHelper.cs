/*
 * Joins two sources of attribution, the saved record and the service, with one listener.
 * InitAttribution starts the service and then reads the save, and SetAttributionInfoListener may
 * come before or after it. Each of these paths ends in CallOnce, which waits until both a record
 * and a listener are there.
 */
namespace QuorvelNS;

/// <summary>
/// Hands the listener one record per launch: the saved one if there is one, otherwise the service's first answer.
/// </summary>
internal sealed class AttributionHelper
{
    public const string ATTRINFO_KEY = "QUORVEL_ATTRINFO";

    private AttributionInfo? info;
    private Action<AttributionInfo>? attributionInfoDelegate;
    private bool hasCall;

    public void InitAttribution(string? appkey, bool debug, string objectName)
    {
        var setup = debug
            ? new AttributionSetup(appkey, AttributionEnvironment.Sandbox, AttributionLogLevel.Verbose, objectName)
            : new AttributionSetup(appkey, AttributionEnvironment.Production, AttributionLogLevel.Info, objectName);
        Platform.Current.Service<IAttributionSdk>().Start(setup, OnAttributionChanged);

        string text = LocalSave.GetString(ATTRINFO_KEY, "");
        if (text.Length == 0)
            return;

        QuorvelBase.Log("get Attribution from local " + text);
        info = AttributionInfo.FromJson(text);
        CallOnce();
    }

    public AttributionInfo? GetAttributionInfo() => info;

    public void SetAttributionInfoListener(Action<AttributionInfo> listener)
    {
        attributionInfoDelegate = listener;
        CallOnce();
    }

    private void OnAttributionChanged(AttributionInfo changed)
    {
        // A later change still replaces info and the save, but a listener that was already called
        // learns of it only through GetAttributionInfo.
        info = changed;
        string text = changed.ToJson();
        QuorvelBase.Log($"get Attribution from sdk{text} and save");
        LocalSave.SetString(ATTRINFO_KEY, text);
        Platform.Current.Store.Flush();
        CallOnce();
    }

    private void CallOnce()
    {
        // info is also null here when the saved text could not be parsed; the service's answer
        // then makes the call.
        if (hasCall || info == null || attributionInfoDelegate == null)
            return;

        // Set before the call, so a listener that registers again from inside it is not called
        // twice.
        hasCall = true;
        attributionInfoDelegate(info);
    }
}
