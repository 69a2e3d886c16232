namespace PennyRow.Game.Framework.Windows;

/// <summary>Makes each window once, from the template of its class name, and opens and closes it.</summary>
public sealed class WindowMgr : Singleton<WindowMgr>
{
    private readonly Dictionary<string, BaseWindow?> allList = [];
    private readonly List<string> openList = [];

    /// <summary>The class names of the open windows, in the order in which they opened.</summary>
    public IReadOnlyList<string> OpenWindows => openList;

    /// <summary>True while a window dims the screen behind it, and with it the HUD.</summary>
    public bool Dims => openList.Exists(name => allList[name]!.windowInfo.mask);

    public BaseWindow? GetWindow(string name) => allList.TryGetValue(name, out var window) ? window : Create(name);

    public void OpenWindow<T>() where T : BaseWindow
    {
        string name = typeof(T).Name;
        if (GetWindow(name) is not { } window)
        {
            Log.Error("open window fail window is null " + name);
            return;
        }

        if (window.hasOpen)
            return;

        if (window.windowInfo.group != 0)
            CloseGroupWindow(window.windowInfo.group);
        openList.Add(name);
        window.Node.BringToFront();
        window.DoOpen();
    }

    public void CloseWindow<T>() where T : BaseWindow => CloseWindow(typeof(T).Name);

    public void CloseWindow(string winName)
    {
        if (openList.Remove(winName))
            allList[winName]!.DoClose();
    }

    public void CloseGroupWindow(int group)
    {
        foreach (var window in openList.Select(name => allList[name]!).Where(open => open.windowInfo.group == group).ToArray())
            window.CloseWindow();
    }

    private BaseWindow? Create(string name)
    {
        var node = LocalAssetMgr.Load_UI(name)?.Build();

        // Known before it wakes, since its parts may ask for it while they do.
        var window = allList[name] = node?.TryGet<BaseWindow>();
        if (window == null)
        {
            Log.Error(node == null ? $"无法获得窗口{name}资源！" : "预制上没有挂对应的脚本:" + name);
            return null;
        }

        window.Node.Name = "Win_" + name;
        UIRootTwoD.Instance.SortWindow(window.Node, window.windowInfo.windowType);
        window.Active = false;
        return window;
    }
}
