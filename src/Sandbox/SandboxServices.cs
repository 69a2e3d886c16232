using System.Security.Cryptography;
using PennyRow.Sandbox.Ads;
using PennyRow.Sandbox.Server;

namespace PennyRow.Sandbox;

/// <summary>
/// Stand-ins for every outside service, for the length of one run. Nothing that they are given leaves the game.
/// </summary>
public sealed class SandboxServices
{
    /// <summary>
    /// The address that stands for the log host and the cash-out host alike. No machine answers to its name, so a request
    /// meant for the sandbox can never reach one.
    /// </summary>
    public const string Host = "http://sandbox.invalid";

    public const string RemoteSettingsUrl = Host + RemoteSettingsPath;

    private const string RemoteSettingsPath = "/settings.json";

    private readonly Route[] routes;

    public SandboxServices(string assetFolder, TimeProvider? clock = null)
    {
        var documents = new Documents(assetFolder);
        Ads = new HouseAds(documents);
        Cash = new CashDesk(documents, clock ?? TimeProvider.System, CashSecret);
        routes =
        [
            Route.Get(RemoteSettingsPath, _ => documents.Serve("settings.json")),
            LogStore.Route,
            .. Cash.Routes,
        ];
    }

    public HouseAds Ads { get; }
    public CashDesk Cash { get; }
    public OrganicAttribution Attribution { get; } = new();
    public LogStore LogStore { get; } = new();

    /// <summary>Known to this run's game and this run's cash desk, and to nobody else.</summary>
    public string CashSecret { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>The game's web: the sandbox's host answered in the process, every other host by the given web.</summary>
    public IWeb Web(IWeb outside) => new SandboxWeb(Host, routes, outside);
}
