using System.Collections.Concurrent;
using Engine.Audio;

namespace Engine;

/// <summary>
/// One running game. It owns all state, so that several can live in one process; each of its parts is also bound in
/// <see cref="Container"/>. Whoever drives it feeds <see cref="Pointer"/> and <see cref="Keyboard"/>, calls
/// <see cref="Step"/> once per frame and draws what <see cref="Draw"/> returns.
/// </summary>
public class Host : IDisposable
{
    static readonly AsyncLocal<Host?> current = new();

    readonly ConcurrentDictionary<Type, object> locals = new();
    readonly DrawList drawList;
    readonly Host? outerHost = current.Value;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    // The seconds after the player's last input when a screen on which only endless loops move counts as calm.
    const double CalmAfter = 2;

    bool isDisposed;
    double inputAt;
    int movedAt = -1;
    bool isInBackground;
    int pauseHolds;

    public Host(HostOptions options, TimeProvider time, IDesktop desktop)
    {
        Options = options;
        Desktop = desktop;
        Logged = options.LogListener;
        MakeCurrent();

        Clock = new Clock(time);
        Random = new RandomSource(options.Seed);
        Resources = new Resources(options.AssetsDirectory);
        Templates = new Templates(options.TemplateAssemblies);
        Preferences = new Preferences(Path.Combine(options.DataDirectory, Preferences.FileName), Clock, MainThread);
        Container = new Container(Log.Exception);
        Scenes = new SceneManager(this);
        Camera = new Camera(this);
        Pointer = new Pointer(this);
        drawList = new DrawList(this);

        Container.BindInstance(this);
        Container.BindInstance(time);
        Container.BindInstance(Desktop);
        Container.BindInstance(Clock);
        Container.BindInstance(Random);
        Container.BindInstance(Resources);
        Container.BindInstance(Templates);
        Container.BindInstance(Preferences);
        Container.BindInstance(Scenes);
        Container.BindInstance(Screen);
        Container.BindInstance(Camera);
        Container.BindInstance(Pointer);
        Container.BindInstance(Keyboard);
        Container.BindInstance(Audio);
    }

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public event Action<LogEntry>? Logged;
    public event Action<bool>? PauseChanged;
    public event Action<bool>? FocusChanged;
    public event Action? Quitting;

    /// <summary>Everyone has heard <see cref="Quitting"/> and nothing is destroyed yet: the moment to finish a save.</summary>
    public event Action? Stopping;

    public static Host Current => current.Value ?? throw new InvalidOperationException("No host is running here.");

    /// <summary>The host of the running code, if any: a record filled from data may be checked outside any host.</summary>
    public static Host? TryCurrent => current.Value;

    public HostOptions Options { get; }
    public IDesktop Desktop { get; }
    public MainThread MainThread { get; } = new();
    public Clock Clock { get; }
    public RandomSource Random { get; }
    public Resources Resources { get; }
    public Templates Templates { get; }
    public Preferences Preferences { get; }
    public Container Container { get; }
    public SceneManager Scenes { get; }
    public TweenRunner Tweens { get; } = new();
    public Screen Screen { get; } = new();
    public Camera Camera { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public AudioMixer Audio { get; } = new();

    public string DataDirectory => Options.DataDirectory;
    public string Version => Options.Version;
    public int TargetFrameRate { get; set; } = 60;
    public bool RunInBackgroundWindow { get; set; }
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end; whoever drives the host disposes it after this frame.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Whether all that moves on the screen idles, as an endless loop does, and the player has done nothing for a while: such
    /// a screen may be stepped at a slower pace, and any input makes it busy again. What an update or a routine moves frame
    /// by frame counts as well as a tween, unless it idles.
    /// </summary>
    public bool IsCalm => Tweens.AreAllIdle && !Routines.AreStepping && movedAt != Clock.Frame
        && Clock.UnscaledTime - inputAt >= CalmAfter;

    internal static Host? CurrentOrNull => current.Value;
    internal ComponentLoop Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>
    /// Says that something other than what idles moved in this frame, as a particle or a falling piece that its own update
    /// moves, so that the screen does not count as calm.
    /// </summary>
    public void ReportMotion() => movedAt = Clock.Frame;

    /// <summary>This host's one instance of <typeparamref name="T"/>: the home of what would otherwise be a static field.</summary>
    public T Local<T>() where T : class, new() => (T)locals.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>Runs work on the pool. The task completes on the main thread, in a later frame.</summary>
    public Task<T> RunInBackground<T>(Func<T> work) => MainThread.RunInBackground(work);

    /// <summary>Opens an absolute http or https address in the browser, and refuses anything else.</summary>
    public bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Only http and https addresses are opened, not '{address}'");
            return false;
        }

        Desktop.Open(uri);
        return true;
    }

    public void Quit() => IsQuitRequested = true;

    /// <summary>Makes this the host that <see cref="Current"/> finds and that awaits return to.</summary>
    public void MakeCurrent()
    {
        current.Value = this;
        MainThread.ThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public virtual void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Audio.Advance(seconds);
        Clock.ReleaseDueWaits();
        MainThread.Drain();
        Components.StartNew();

        if (Keyboard.Dispatch() | Pointer.Dispatch())
            inputAt = Clock.UnscaledTime;
        Components.StartNew();

        Components.Update();
        Container.Tick();
        Routines.Update(Clock);
        Tweens.Update(Clock);
        Components.StartNew();

        Components.LateUpdate();
        Container.LateTick();
        Components.StartNew();
        Components.DestroyDoomed();

        Scenes.LayOut();
        Preferences.SaveIfDue();
    }

    /// <summary>The quads of the present state, back to front. The span is valid until the next call.</summary>
    public ReadOnlySpan<Quad> Draw()
    {
        MakeCurrent();
        return drawList.Build();
    }

    /// <summary>
    /// The quads that the last <see cref="Draw"/> left out for a group that foresees (<see cref="CanvasGroup.Foresees"/>): not
    /// drawn, but soon to be. The span is valid until the next call of <see cref="Draw"/>.
    /// </summary>
    public ReadOnlySpan<Quad> Foreseen => drawList.Foreseen;

    public void SetPaused(bool paused)
    {
        isInBackground = paused;
        RefreshPause();
    }

    /// <summary>Keeps the game paused until released, as a screen of the system does that covers it.</summary>
    public IDisposable HoldPause()
    {
        pauseHolds++;
        RefreshPause();
        return new Release(() =>
        {
            pauseHolds--;
            RefreshPause();
        });
    }

    void RefreshPause()
    {
        var paused = isInBackground || pauseHolds > 0;
        if (IsPaused == paused)
            return;
        MakeCurrent();
        IsPaused = paused;
        Log.Raise(PauseChanged, paused);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        MakeCurrent();
        HasFocus = focused;
        Log.Raise(FocusChanged, focused);
    }

    /// <summary>Quits: tells the game, destroys the scenes, disposes the services and writes the preferences.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        MakeCurrent();

        Log.Guard(Quitting);
        Log.Guard(Stopping);
        Scenes.DestroyAll();
        Log.Guard(Container.Dispose);
        MainThread.WaitForBackgroundWork();
        Preferences.Save();

        current.Value = outerHost;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        GC.SuppressFinalize(this);
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);
}
