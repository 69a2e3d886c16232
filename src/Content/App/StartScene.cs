/*
 * Builds the start scene as a single template. Register files the recipe under Name while the
 * catalogue is being filled, and Load later asks for it by that same name. The nodes are made when
 * the recipe is first worked out, after which CashOutTemplates adds its own part.
 */
using PennyRow.Content.Sdk.CashOut;
using PennyRow.Game.App;
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Production.Cameras;
using PennyRow.Game.Production.Driver;
using QuorvelNS;

namespace PennyRow.Content.App;

/// <summary>What is in the scene before any of the game has run. Its nodes wake in this order.</summary>
public static class StartScene
{
    private const string Name = "StartScene";

    public static void Load() => LocalAssetMgr.Load_Template(Name)!.Instantiate();

    internal static void Register(Catalogue catalogue) =>
        catalogue.Object(Name, () => Empty("Scene", Nodes()).Do(CashOutTemplates.AddTo));

    private static IEnumerable<Template> Nodes()
    {
        // One stretched layer per WindowType value, in ascending order of value, so a new value
        // gets its layer without a change here.
        yield return Empty("UI", Enum.GetValues<WindowType>().Select(layer => Area(layer.ToString()).Stretch())).With<Canvas>().With<UIRootTwoD>();
        yield return Empty("Camera").At(0, 100, -115.5f).Turned(x: 55).With<Camera>().With<CameraProxy>().With<LerpMove>();
        yield return Empty("BattleCtrl").With<BattleCtrl>();
        yield return Empty("Launch").With<Launch>().With<FrameRate>();
        yield return Empty("Sdk").With<Quorvel>().With<TuvoManager>();
    }
}
