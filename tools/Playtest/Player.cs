using Desktop;
using Game.Shared.Signals;
using Microsoft.Extensions.Time.Testing;
using Playtest.Bots;

namespace Playtest;

/// <summary>
/// Plays the whole game, with the shipped assets, through the pointer and the keyboard. Frames are stepped on a fake clock,
/// so a run repeats exactly. An error in the log that was not expected fails the step that caused it.
/// <code>using var player = new Player().AtLevel(12).Launch();</code>
/// </summary>
public sealed partial class Player(string? dataDirectory = null) : IDisposable
{
    readonly List<LogEntry> log = [];
    readonly List<string> expectedErrors = [];
    HeadlessHost? host;
    int checkedEntries;
    int launches;

    /// <summary>A temporary one, deleted with the player, unless one was given.</summary>
    public string DataDirectory { get; } =
        (dataDirectory is null ? Directory.CreateTempSubdirectory("stackvale-")
            : Directory.CreateDirectory(dataDirectory)).FullName;

    public int Seed { get; init; }

    /// <summary>The wall clock. It goes on across launches.</summary>
    public FakeTimeProvider Time { get; init; } = new(HeadlessHost.DefaultStart);

    internal IOnlooker? Onlooker { get; init; }

    /// <summary>
    /// Whether what the launch made is collected while the cover hides the first level, as the game does. Off, since a
    /// collection would pause all the players that run beside this one.
    /// </summary>
    public bool CollectsAfterLaunch { get; init; }

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The game is not running; call Launch first.");

    /// <summary>Every signal fired since the launch or the last <see cref="Forget"/>, in the order they were fired.</summary>
    public List<object> Signals { get; } = [];

    /// <summary>What has been logged since the launch or the last <see cref="Forget"/>.</summary>
    public List<string> Messages
    {
        get
        {
            lock (log)
                return log.ConvertAll(entry => entry.Message);
        }
    }

    /// <summary>The warnings among <see cref="Messages"/>.</summary>
    public List<string> Warnings
    {
        get
        {
            lock (log)
                return [.. log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];
        }
    }

    /// <summary>Starts the game, quitting it first if it runs, and waits until a level has started and come to rest.</summary>
    public Player Launch()
    {
        // A start-up that takes this long is waiting for an answer, to the consent dialog for one.
        if (!Start().Within(Patience, HasLevelStarted))
            new Bot(this).PlayUntil(HasLevelStarted, mayPour: false);
        return WaitUntilStill();

        bool HasLevelStarted() => Signals.OfType<LevelStarted>().Any();
    }

    /// <summary>Starts the game and steps no frame, for watching the start-up or one that never reaches a level.</summary>
    public Player Start()
    {
        Quit();
        Forget();
        var options = Composition.Options(DataDirectory) with
        {
            Seed = unchecked(Seed * 1000 + launches++),
            SystemLanguage = language,
            LogListener = Record,
            CollectsAfterLaunch = CollectsAfterLaunch,
        };
        host = new HeadlessHost(options with { Version = version ?? options.Version }, Time);
        host.Screen.Resize(windowSize.ToVector());
        ApplyPreferences();
        Composition.Start(host, container => container.Bind<Player>().FromMethod(AfterModulesInstalled).Eager());
        return this;
    }

    public Player Relaunch(TimeSpan after = default)
    {
        Quit();
        Time.Advance(after);
        return Launch();
    }

    public void Quit()
    {
        host?.Dispose();
        host = null;
        FailOnErrors();
    }

    /// <summary>Minimises the window and restores it after some time, during which no frames run.</summary>
    public Player Minimise(TimeSpan duration)
    {
        Host.SetFocus(false);
        Host.SetPaused(true);
        Step();
        Time.Advance(duration);
        Host.SetFocus(true);
        Host.SetPaused(false);
        return Step();
    }

    /// <summary>From now on, an error whose text holds this fragment does not fail the run.</summary>
    public Player Expecting(string errorFragment)
    {
        expectedErrors.Add(errorFragment);
        return this;
    }

    public List<T> Heard<T>() => [.. Signals.OfType<T>()];

    /// <summary>Empties <see cref="Signals"/> and <see cref="Messages"/>.</summary>
    public Player Forget()
    {
        FailOnErrors();
        Signals.Clear();
        lock (log)
        {
            log.RemoveRange(0, checkedEntries);
            checkedEntries = 0;
        }
        return this;
    }

    /// <summary>A service of the running game.</summary>
    public T Resolve<T>()
    {
        Host.MakeCurrent();
        return Host.Scenes.Active.Container.Resolve<T>();
    }

    /// <summary>Fires a signal as the game would: a short cut to a state that takes long to reach by playing.</summary>
    public Player Fire(object signal)
    {
        var bus = Resolve<SignalBus>();
        Watched(() => bus.Fire(signal));
        return Step();
    }

    /// <summary>Draws the game with the real renderer, starting a virtual display if there is no other.</summary>
    public Player Screenshot(string pngPath)
    {
        Host.Screenshot(pngPath);
        FailOnErrors();
        return this;
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (dataDirectory is null && Directory.Exists(DataDirectory))
                Directory.Delete(DataDirectory, recursive: true);
        }
    }

    /// <summary>The failure of a player who cannot go on, with what is on the screen.</summary>
    public PlaytestException Stuck(string reason) =>
        new($"{reason}\n  Windows: {string.Join(", ", Windows.Select(window => window.GetType().Name))}"
            + $"\n  Last signals: {string.Join(", ", Signals.TakeLast(8).Select(signal => signal.GetType().Name))}"
            + $"\n  Last logged: {string.Join(" | ", Messages.TakeLast(4))}");

    void Watched(Action work)
    {
        if (Onlooker is null)
            work();
        else
            Onlooker.Watch(work);
    }

    void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }

    void FailOnErrors()
    {
        lock (log)
        {
            if (checkedEntries == log.Count)
                return;
            var errors = log.Skip(checkedEntries).Where(entry => entry.IsFailure).Select(entry => entry.ToString())
                .Where(text => !expectedErrors.Exists(text.Contains)).Distinct().ToList();
            checkedEntries = log.Count;
            if (errors.Count > 0)
                throw new PlaytestException($"The game logged:\n{string.Join('\n', errors)}");
        }
    }
}
