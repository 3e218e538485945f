using System.Reflection;
using Platform.Local;

namespace Desktop;

/// <summary>
/// Puts the game together. The executable, Playtest and the tests of the whole game start it from here; the tests' own
/// <c>TestApp</c> builds a host of its own, with the framework and only the modules that a test names.
/// </summary>
public static class Composition
{
    public const string FirstScene = "Splash";

    internal static readonly Assembly[] TemplateAssemblies =
        [.. new[] { "Nembra", "RavoltGames", "Game", "Platform.Local" }.Select(Assembly.Load)];

    public static string AssetsDirectory => Path.Combine(AppContext.BaseDirectory, "assets");

    public static HostOptions Options(string dataDirectory) => new(AssetsDirectory, dataDirectory)
    {
        Version = typeof(Composition).Assembly.GetName().Version!.ToString(3),
        TemplateAssemblies = TemplateAssemblies,
    };

    /// <param name="rebind">May replace local services before anything has asked for them.</param>
    public static void Start(Host host, Action<Container>? rebind = null)
    {
        // Whoever edits the file has to leave the window to do so, so coming back is the time to read it again.
        var switches = new ServiceSwitches(host.DataDirectory, Log.Warning);
        host.FocusChanged += _ => switches.Reload();
        host.Container.BindInstance(switches);

        LocalServices.Bind(host.Container);
        rebind?.Invoke(host.Container);
        host.Scenes.Load(FirstScene);
    }
}
