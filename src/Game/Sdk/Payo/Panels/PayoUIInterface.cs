namespace PayoNS;

/// <summary>What the SDK asks of its panels.</summary>
public interface PayoUIInterface
{
    void OpenPayo(PayoConfig config, PayoCallbackManager callbackManager);

    void ShowCollectPanel(string name, CanShowResult result);

    void CollectAdFinish(bool isSuccess);
}
