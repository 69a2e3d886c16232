namespace PennyRow.Game.Production.Effects;

/// <summary>What the car and the transporter both show: the load, its gauge, the loading bar and the tossed coins.</summary>
public sealed class CargoView(Node canvas, CoinProgressProxy progressProxy)
{
    private const float perSpawnTime = 0.1f;

    private readonly CoinStock load = new(canvas.Get<Label>("txtCoin"), progressProxy);
    private readonly Node imgBG = canvas.Child("imgBG");
    private readonly Image imgFill = canvas.Get<Image>("imgBG/imgFill");
    private readonly Image imgCoinProgress = canvas.Get<Image>("imgCoinBG/imgProgress");
    private readonly Ticker spawnTicker = new(perSpawnTime);

    /// <param name="loadingProgress">Null unless coins are being loaded or unloaded.</param>
    public void Show(BigNumber amount, BigNumber capacity, float? loadingProgress = null)
    {
        imgCoinProgress.Fill = load.Show(amount, capacity);
        imgBG.Active = loadingProgress != null;
        imgFill.Fill = loadingProgress ?? 0;
    }

    /// <summary>For every frame of a loading.</summary>
    public void TakeCoinsFrom(Node source) => Toss(source, load.Pile, 2, 2);

    /// <summary>For every frame of an unloading.</summary>
    public void GiveCoinsTo(Node target, float height1 = 2, float height2 = 2) => Toss(load.Pile, target, height1, height2);

    private void Toss(Node start, Node target, float height1, float height2)
    {
        if (spawnTicker.Tick())
            ObjectPool.Instance.GetObjAuto("Effect/CoinFly").Get<CoinEffectProxy>().SetTarget(start, target, height1, height2);
    }
}
