namespace Nembra.Ui;

public interface IWindowsChecker
{
    bool IsAnyWindowsOpened { get; }
}

public sealed class WindowNotFoundException(string message) : Exception(message);

/// <summary>Creates windows and knows which are open. It never checks whether one of the same class is open already.</summary>
public sealed class UiBuilder(SceneManager scenes, Templates templates) : IWindowsChecker
{
    public const string TemplateFolder = "UI/";

    readonly Dictionary<string, Func<ISceneItem>> cache = [];
    readonly List<Window> currentWindows = [];

    /// <summary>A copy of the list of windows that have not begun to close, in creation order.</summary>
    public List<Window> CurrentWindows => currentWindows.FindAll(IsOpen);

    public bool IsAnyWindowsOpened => currentWindows.Exists(IsOpen);

    /// <summary>The oldest open window of a class or interface.</summary>
    public T? Find<T>() where T : class => currentWindows.Find(static window => window is T && IsOpen(window)) as T;

    /// <summary>
    /// Whether an open window that covers the screen stands over the node: one outside every window, or in a window opened
    /// before the cover.
    /// </summary>
    public bool IsCovered(Node node)
    {
        var cover = currentWindows.FindLastIndex(static window => window.CoversScreen && IsOpen(window));
        if (cover < 0)
            return false;
        var own = node.GetInParents<Window>();
        return own is null || currentWindows.IndexOf(own) < cover;
    }

    /// <summary>Whether a window with a dimmer, opened after this one, stands open over it.</summary>
    public bool IsDimmed(Window window)
    {
        var index = currentWindows.IndexOf(window);
        if (index < 0 || !IsOpen(window))
            return false;
        for (var above = index + 1; above < currentWindows.Count; above++)
        {
            if (currentWindows[above].ShowBack && IsOpen(currentWindows[above]))
                return true;
        }
        return false;
    }

    /// <summary>Whether a window can be created in a root of this type yet.</summary>
    public bool HasRoot(UiRootType rootType = UiRootType.Local) =>
        scenes.FindAll<UiRoot>().Exists(candidate => candidate.Type == rootType);

    public T CreateWindow<T>(UiRootType rootType = UiRootType.Local, IWindowOptions? options = null, bool withBackground = false)
        where T : Window
    {
        var root = scenes.FindAll<UiRoot>().Find(candidate => candidate.Type == rootType)
            ?? throw new InvalidOperationException($"Can not find UiRoot of type {rootType}");
        var window = LoadTemplate(typeof(T).Name)().Node.Require<T>();
        var parent = window.IsPopup ? root.PopUpsParent : root.WindowsParent;
        parent.Add(window);

        if ((withBackground || window.ShowBack) && !window.IsClosing)
            PutBackgroundBehind(window, parent);
        if (options is null)
            window.Show();
        else
            window.ShowWithOptions(options);

        currentWindows.RemoveAll(static known => !IsOpen(known));
        currentWindows.Add(window);
        return window;
    }

    public T CreateWindowWithOptions<T>(
        IWindowOptions options, UiRootType rootType = UiRootType.Local, bool withBackground = false)
        where T : Window => CreateWindow<T>(rootType, options, withBackground);

    public void ShowInfoPopUp(string text, float seconds = InfoPopUpOptions.DefaultSeconds) =>
        CreateWindowWithOptions<InfoPopUp>(new InfoPopUpOptions { Text = text, Seconds = seconds });

    static bool IsOpen(Window window) => window is { IsClosing: false, IsDestroyed: false };

    static void PutBackgroundBehind(Window window, Node parent)
    {
        var background = UiRoot.SpawnBackground(parent);
        background.Node.SiblingIndex = window.Node.SiblingIndex;
        if (window.CloseOnBackgroundClick)
            background.ClickAction = window.Close;
        if (window.TransparentBack)
            background.MakeTransparent();
        window.Closing += background.Dismiss;
    }

    Func<ISceneItem> LoadTemplate(string key)
    {
        if (cache.TryGetValue(key, out var known))
            return known;

        Log.Info("loading " + TemplateFolder + key);
        return cache[key] = templates.Find(TemplateFolder + key)
            ?? throw new WindowNotFoundException("Can't find window prefab for: " + key);
    }
}
