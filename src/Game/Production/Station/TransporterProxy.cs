/*
 * Draws one Transporter with a pooled model. Move is called with each TransporterMove message and
 * sets place, tip and cargo from it, while the amounts are read from the Transporter and its
 * station. During loading it also writes the scene's stock figure.
 */
using PennyRow.Game.Production.Effects;

namespace PennyRow.Game.Production.Station;

/// <summary>The transporter on its round between the station's stock and the bank.</summary>
public sealed class TransporterProxy
{
    private readonly TransportCtrl scene;
    private readonly TransportStation station;
    private readonly Transporter info;
    private readonly Node model;
    private readonly Node srTip;
    private readonly CargoView cargo;

    public TransporterProxy(string modelName, TransportStation station, TransportCtrl scene)
    {
        (this.scene, this.station, info) = (scene, station, station.GetTransporter(Transporter.index)!);
        Node = ObjectPool.Instance.GetObj("Transporter/" + modelName);
        (model, srTip) = (Node.Child("model"), Node.Child("srTip"));
        cargo = new CargoView(Node.Child("Canvas"), model.Get<CoinProgressProxy>("progress"));
        // Puts the pooled node at the bank with no tip until the first message arrives.
        Move(TransporterState.Idle, 0, 0, showTip: false);
    }

    public Node Node { get; }
    public bool inLoading { get; private set; }

    public void Move(TransporterState state, float loadingProgress, float pathProgress, bool showTip)
    {
        // Only the way back needs the other path. Loading comes with path progress 1, the stock
        // end of toFinal, and Unloading with 0, its bank end.
        var path = state == TransporterState.BackToStation ? scene.toStation : scene.toFinal;
        (Node.Position, model.LocalRotation) = (path.PointAt(pathProgress), path.RotationAt(pathProgress));
        srTip.Active = showTip;
        inLoading = state == TransporterState.Loading;

        if (inLoading)
            ShowLoading(loadingProgress);
        else if (state == TransporterState.Unloading)
            ShowUnloading(loadingProgress);
        else
            cargo.Show(info.curCapacity, station.transporterCapacity);
    }

    public void Reclaim() => ObjectPool.Instance.Reclaim(Node);

    private void ShowLoading(float progress)
    {
        // The load leaves curCoin only when loading ends, so the part on board is subtracted here
        // for show: a third of 300 from 900 leaves 800.
        var taken = info.change * progress;
        cargo.Show(taken, station.transporterCapacity, progress);
        scene.Stock.Show(station.curCoin - taken, station.BoxCapacity());
        if (taken.IsPositive)
            cargo.TakeCoinsFrom(scene.Stock.Pile);
    }

    private void ShowUnloading(float progress)
    {
        // The Transporter keeps change until the delivery is done, so the cargo can be counted
        // down from it: 300 at a quarter shows 225.
        cargo.Show(info.change * (1 - progress), station.transporterCapacity, progress);
        if (info.change.IsPositive)
            cargo.GiveCoinsTo(scene.bank, 4, -2);
    }
}
