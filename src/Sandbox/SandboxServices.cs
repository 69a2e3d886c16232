using System.Security.Cryptography;
using PennyRow.Sandbox.Ads;
using PennyRow.Sandbox.Server;

namespace PennyRow.Sandbox;

/// <summary>
/// Stand-ins for every outside service, for the length of one run. Nothing that they are given leaves the machine.
/// </summary>
public sealed class SandboxServices : IDisposable
{
    private const string RemoteSettingsPath = "/settings.json";

    private readonly LoopbackServer server;

    public SandboxServices(string assetFolder, TimeProvider? clock = null)
    {
        var documents = new Documents(assetFolder);
        Ads = new HouseAds(documents);
        Cash = new CashDesk(documents, clock ?? TimeProvider.System, CashSecret);
        server = new LoopbackServer(
        [
            Route.Get(RemoteSettingsPath, _ => documents.Serve("settings.json")),
            LogStore.Route,
            .. Cash.Routes,
        ]);
    }

    public HouseAds Ads { get; }
    public CashDesk Cash { get; }
    public OrganicAttribution Attribution { get; } = new();
    public LogStore LogStore { get; } = new();

    /// <summary>The base address of the server, which stands in for the log host and the cash-out host alike.</summary>
    public string Host => server.Address;

    public string RemoteSettingsUrl => Host + RemoteSettingsPath;

    /// <summary>Known to this run's game and this run's server, and to nobody else.</summary>
    public string CashSecret { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public void Dispose() => server.Dispose();
}
