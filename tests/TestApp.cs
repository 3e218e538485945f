using Microsoft.Extensions.Time.Testing;
using Nembra.Commands;
using Nembra.Configs;
using Nembra.Configs.Filling;
using Nembra.Core;
using Nembra.Saves;
using Nembra.Utils;
using Platform.Local;
using Platform.Local.RemoteConfig;

namespace Tests;

/// <summary>
/// A headless app of the framework (configuration, saves, utilities, local services) and the given modules alone, on the
/// shipped assets and a data directory of its own: <c>using var app = new TestApp(new ShopInstaller()).Launch();</c>
/// </summary>
public sealed class TestApp(params IModuleInstaller[] modules) : IDisposable
{
    readonly string directory = Directory.CreateTempSubdirectory("stackvale-").FullName;
    readonly List<LogEntry> log = [];
    string assetsDirectory = ShippedAssets;
    HeadlessHost? host;

    public static string ShippedAssets => Path.Combine(System.AppContext.BaseDirectory, "assets");

    /// <summary>Runs after every module has installed: binds fakes, or the few services under test.</summary>
    public Action<Container>? Bindings { get; init; }

    /// <summary>Save and configuration records to use besides those in the assemblies of the game's modules.</summary>
    public Type[] Records { get; init; } = [];

    /// <summary>Records parsed ahead of the launch, handed to the first host that starts.</summary>
    public ParsedAhead? ParsedAhead { get; set; }

    /// <summary>Goes on across launches.</summary>
    public FakeTimeProvider Time { get; } = new(HeadlessHost.DefaultStart);

    public HeadlessHost Host
    {
        get
        {
            // The test runner puts its own dispatch context back between a test's constructor and its body.
            (host ?? throw new InvalidOperationException("The app is not running.")).MakeCurrent();
            return host;
        }
    }

    public SignalBus Signals => Get<SignalBus>();
    public string DataDirectory => Directory.CreateDirectory(Path.Combine(directory, "data")).FullName;

    /// <summary>What the latest launch has logged.</summary>
    public List<string> Messages => Logged(_ => true, entry => entry.Message);

    /// <summary>The errors and exceptions that the latest launch has logged.</summary>
    public List<string> Errors => Logged(entry => entry.IsFailure, entry => entry.Exception?.ToString() ?? entry.Message);

    public T Get<T>() => Host.Container.Resolve<T>();

    /// <summary>Puts a node or a component into the scene, which injects and wakes it.</summary>
    public T Add<T>(T item) where T : ISceneItem => Host.Scenes.Active.Add(item);

    public string DataFile(string name) => Path.Combine(DataDirectory, name);

    /// <summary>Overrides a shipped configuration value from the next launch on.</summary>
    public TestApp WithRemoteConfig(string key, string json) =>
        Write(Path.Combine(DataDirectory, LocalRemoteConfig.FolderName, key + ".json"), json);

    /// <summary>Sets one section of services.json for the next launch.</summary>
    public TestApp WithSwitches(object section)
    {
        new ServiceSwitches(DataDirectory, Assert.Fail).Set(section);
        return this;
    }

    /// <summary>Replaces, adds or (given null) removes a file in this app's own copy of the JSON assets.</summary>
    public TestApp WithAsset(string file, string? text)
    {
        if (assetsDirectory == ShippedAssets)
        {
            assetsDirectory = Path.Combine(directory, "assets");
            foreach (var shipped in Directory.EnumerateFiles(ShippedAssets, "*.json", SearchOption.AllDirectories))
                Write(Path.Combine(assetsDirectory, Path.GetRelativePath(ShippedAssets, shipped)), File.ReadAllText(shipped));
        }
        if (text is not null)
            return Write(Path.Combine(assetsDirectory, file), text);
        File.Delete(Path.Combine(assetsDirectory, file));
        return this;
    }

    /// <summary>Quits the app if it runs, starts it, and steps the frame in which the framework's start-up steps run.</summary>
    public TestApp Launch()
    {
        Quit();
        log.Clear();
        var assemblies = modules.Select(module => module.GetType().Assembly).Append(typeof(AppRoot).Assembly)
            .Except([typeof(TestApp).Assembly]).ToList();
        host = new(new(assetsDirectory, DataDirectory) { LogListener = Record, TemplateAssemblies = assemblies }, Time);
        host.Container.BindInstance(new AppTypes([.. assemblies.SelectMany(assembly => assembly.GetTypes()), .. Records]));
        ParsedAhead?.HandTo(host);
        ParsedAhead = null;
        host.Container.BindInstance(new ServiceSwitches(DataDirectory, Log.Warning));
        LocalServices.Bind(host.Container);

        IModuleInstaller[] framework =
            [new CoreInstaller(), new ConfigsModuleInstaller(), new SavesInstaller(), new UtilsInstaller()];
        var context = new global::Nembra.Core.AppContext([.. framework, .. modules, new StartUp(Bindings)]);
        host.Scenes.Load("Test", new Node().With(context).Holding(new Node().As(new AppRoot())));
        host.Step();
        return this;
    }

    public void Quit()
    {
        host?.Dispose();
        host = null;
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(directory, recursive: true);
    }

    TestApp Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }

    List<string> Logged(Func<LogEntry, bool> filter, Func<LogEntry, string> text)
    {
        lock (log)
            return [.. log.Where(filter).Select(text)];
    }

    sealed class StartUp(Action<Container>? bindings) : ModuleInstaller
    {
        public override string Name => "Tests";
        public override Priority Priority => Priority.Low;

        public override void InstallBindings()
        {
            bindings?.Invoke(Container);
            Container.BindSignalToCommand<StartApp>().ThenStartFramework();
        }
    }
}
