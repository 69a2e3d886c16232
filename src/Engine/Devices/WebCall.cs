namespace PennyRow.Engine.Devices;

/// <summary>A request under way. Its answer appears between two frames, never during one.</summary>
public sealed class WebCall
{
    private WebResponse? response;

    private WebCall(Task<WebResponse> transfer) => Transfer = transfer;

    public Task<WebResponse> Transfer { get; }
    public WebResponse Response => response ?? throw new InvalidOperationException("The answer has not come yet.");

    /// <summary>What a routine yields to wait for the answer.</summary>
    public Wait Answered => Wait.Until(() => response != null);

    public static WebCall Send(WebRequest request)
    {
        var call = new WebCall(Platform.Current.Web.SendAsync(request));
        Runtime.Current.webCalls.Add(call);
        return call;
    }

    internal bool Poll()
    {
        if (Transfer.IsCompleted)
            response = Transfer.Result;
        return response != null;
    }
}
