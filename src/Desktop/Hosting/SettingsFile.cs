using System.Text.Json;
using System.Text.Json.Serialization;
using SDL;
using static SDL.SDL3;

namespace PennyRow.Desktop.Hosting;

/// <summary>The file named by --settings. Whatever it leaves out, the sandbox stands in for.</summary>
public sealed class SettingsFile
{
    /// <summary>A settings file is a few hundred bytes; one past this is no settings file.</summary>
    private const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public string? RemoteSettingsUrl { get; init; }
    public string? LogHost { get; init; }
    public string? CashHost { get; init; }
    public string? CashSecret { get; init; }
    public CenterCanvasType CashOutView { get; init; } = CenterCanvasType.MulitTarget;

    public static SettingsFile Load(string? path)
    {
        if (path == null)
            return new SettingsFile();

        var settings = Read(path);
        Check("remoteSettingsUrl", settings.RemoteSettingsUrl);
        Check("logHost", settings.LogHost);
        Check("cashHost", settings.CashHost);
        if (settings.CashHost != null && string.IsNullOrEmpty(settings.CashSecret))
            throw new StartupException($"{path}: cashHost needs a cashSecret.");
        return settings;

        void Check(string key, string? address)
        {
            bool safe = Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || uri is { Scheme: "http", IsLoopback: true });
            if (address != null && !safe)
                throw new StartupException($"{path}: {key} must be an HTTPS address, or an HTTP address on this machine.");
        }
    }

    private static SettingsFile Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<SettingsFile>(ReadBounded(path), Format) ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            // The exception's own message may quote the file, and with it the secret.
            throw new StartupException($"{path} is not a valid settings file (line {fault.LineNumber + 1 ?? 1}, at {fault.Path ?? "$"}).");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The settings file cannot be read: {fault.Message}");
        }
    }

    /// <summary>Only a regular file of a bounded size is read: a pipe may wait for ever, and a device may never end.</summary>
    private static unsafe byte[] ReadBounded(string path)
    {
        SDL_PathInfo info = default;
        if (SDL_GetPathInfo(path, &info) && info.type != SDL_PathType.SDL_PATHTYPE_FILE)
            throw new StartupException($"The settings file {path} is not a regular file.");

        using var file = File.OpenRead(path);
        byte[] bytes = new byte[MaxBytes + 1];
        int length = info.size > MaxBytes ? bytes.Length : file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= MaxBytes ? bytes[..length] : throw new StartupException($"The settings file {path} is larger than {MaxBytes >> 20} MB.");
    }
}
