using PennyRow.Content;
using PennyRow.Content.App;
using PennyRow.Desktop.Devices;
using PennyRow.Desktop.Rendering;
using PennyRow.Desktop.Saving;
using PennyRow.Game.App;
using PennyRow.Sandbox;

namespace PennyRow.Desktop.Hosting;

/// <summary>The whole game, put together and running, with or without a window. It tells a phone game what happens on a desktop.</summary>
public sealed class GameRun : IDisposable
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(10);

    private readonly Stack<IDisposable> parts = new();

    public GameRun(RunOptions options)
    {
        try
        {
            Own(DataFolder.Claim(options.DataFolder));
            var log = Own(new FileLog(options));
            Save = Own(new SaveFile(options.DataFolder, log));
            options.PrepareSave?.Invoke(Save);
            var assets = new GameAssets(options.AssetFolder);
            assets.Missed += options.AssetMissed;
            Sandbox = new SandboxServices(options.AssetFolder, options.Clock);

            Runtime = Own(new Runtime(new Platform
            {
                Clock = options.Clock,
                Random = options.Random,
                Log = log,
                Store = Save,
                Assets = assets,
                Metrics = new Artwork(),
                Web = Sandbox.Web(Own(new HttpWeb())),
                Audio = options.Audio,
                Device = new DesktopDevice(options, Save),
                Services = [Settings(options, Sandbox), Sandbox.Ads, Sandbox.Attribution],
            }, options.Size.ScreenWidth));
            Runtime.PixelsPerUnit = (float)options.Size.Height / Screen.Height;
            StartScene.Load();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }
    public SaveFile Save { get; }
    public SandboxServices Sandbox { get; }
    public bool IsMinimised { get; private set; }

    /// <summary>Runs one frame and then, between frames, saves.</summary>
    public void Step(float delta)
    {
        if (HasSlept())
        {
            SetFocus(false, readClock: false);
            SetFocus(true);
            delta = 0;
        }

        // One notice at a time: the next waits until the player has dismissed the one on the screen.
        if (Launch.Instance.init && !NoticeWindow.IsShowing && Save.Notices.TryDequeue(out var notice))
            Runtime.Guard(() => NoticeWindow.Instance.ShowNotice(notice.Title, notice.Text, () => Save.Dismissed(notice)));

        Runtime.Step(delta);
        Save.EndFrame(delta);
    }

    public void Minimise()
    {
        if (IsMinimised)
            return;

        IsMinimised = true;
        SetFocus(false, readClock: !HasSlept());
        Runtime.SetPaused(true);
        Save.Commit();
    }

    public void Restore()
    {
        if (!IsMinimised)
            return;

        IsMinimised = false;
        Runtime.SetPaused(false);
        SetFocus(true);
    }

    /// <summary>Closing a minimised game leaves the clock where it was: the player has been away since then.</summary>
    public void Quit()
    {
        if (!IsMinimised)
            SetFocus(false, readClock: !HasSlept());
        Runtime.Quit();
        Save.Commit();
    }

    /// <summary>Without <see cref="Quit"/> first, this is a crash: nothing more is saved.</summary>
    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    private static GameSettings Settings(RunOptions options, SandboxServices sandbox) => new()
    {
        RemoteSettingsUrl = options.Settings.RemoteSettingsUrl ?? SandboxServices.RemoteSettingsUrl,
        LogHost = options.Settings.LogHost?.TrimEnd('/') ?? SandboxServices.Host,
        CashHost = options.Settings.CashHost?.TrimEnd('/') ?? SandboxServices.Host,
        CashSecret = options.Settings is { CashHost: not null, CashSecret: { } secret } ? secret : sandbox.CashSecret,
        CashIsDemo = options.Settings.CashHost == null,
        CashOutView = options.Settings.CashOutView,
        Debug = options.Debug,
    };

    private bool HasSlept() => Runtime.Platform.Clock.GetUtcNow() - Frame.Now > LongestFrame;

    private void SetFocus(bool focused, bool readClock = true)
    {
        // A traveller's device may have moved to another zone while the game was away: the system's zone is read afresh.
        if (focused)
            TimeZoneInfo.ClearCachedData();
        if (readClock)
            Runtime.ReadClock();
        Runtime.SetFocus(focused);
    }

    private T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
