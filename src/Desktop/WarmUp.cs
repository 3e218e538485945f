using System.Reflection;
using System.Runtime.CompilerServices;
using Desktop.Drawing;
using Desktop.Windowing;
using Nembra.Configs.Filling;
using Nembra.Saves.Document;

namespace Desktop;

/// <summary>
/// Does on spare cores, while the window opens and the game starts, what would otherwise hold up a frame. Nothing of it is
/// needed: a part that fails is logged, the rest goes on, and the game does that part itself when it comes to it.
/// </summary>
public sealed class WarmUp : IDisposable
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly CancellationTokenSource stop = new();
    readonly Action<LogEntry> log;
    readonly Task work;
    ParsedAhead? parsedAhead = new();

    /// <param name="log">Where a failure is told; no host exists yet to log it.</param>
    public WarmUp(Rasterizer rasterizer, Action<LogEntry> log)
    {
        this.log = log;
        var parsed = parsedAhead;
        work = Task.WhenAll(Begin("the host's templates", PrepareHost),
            Begin("the art", () => rasterizer.Preload("Art", stop.Token)), Begin("the code", PrepareCode),
            Begin("the asynchronous code", PrepareAsyncCode), Begin("the services", PrepareInjection),
            Begin("the configuration", () => PrepareReading(parsed)),
            Begin("the save's records", () => SaveParser.Prepare(Composition.TemplateAssemblies)));
    }

    static IEnumerable<Type> Types => Composition.TemplateAssemblies.Prepend(typeof(Host).Assembly)
        .SelectMany(assembly => assembly.GetTypes());

    /// <summary>
    /// Gives what was read of the configuration ahead of the launch to the host that the game runs in, before its modules are
    /// installed. Only the first host is given it; the warm-up keeps nothing of it.
    /// </summary>
    public void HandTo(Host host) => Interlocked.Exchange(ref parsedAhead, null)?.HandTo(host);

    /// <summary>Ends when every part is done, or has failed and been logged.</summary>
    public Task Completion => work;

    public void Dispose()
    {
        stop.Cancel();
        Task.WaitAny(work);
        parsedAhead = null;
    }

    // Each has a thread of its own, so that the pool stays free for what a frame is waiting for.
    Task Begin(string what, Action job) => Task.Factory.StartNew(() =>
    {
        try
        {
            job();
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            // The game ended before this was done.
        }
        catch (Exception failure)
        {
            Report($"The warm-up could not prepare {what}", failure);
        }
    }, TaskCreationOptions.LongRunning);

    void Report(string what, Exception failure) =>
        log(new LogEntry(LogLevel.Warning, $"[Desktop] {what}: {failure.GetType().Name}: {failure.Message}", failure));

    // Even a method that was compiled ahead of time has its types loaded and its code linked when it is first called.
    void PrepareCode()
    {
        var methods =
            from type in Types
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where method is { IsAbstract: false, ContainsGenericParameters: false }
                && !method.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            select method;
        var prepared = new List<MethodBase>();
        foreach (var method in methods.TakeWhile(_ => !stop.IsCancellationRequested))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            prepared.Add(method);
        }
        GenericCode.Prepare(prepared, stop.Token);
    }

    // What the host and the window's input need as they are made, while the window opens.
    static void PrepareHost()
    {
        Templates.Prepare(Composition.TemplateAssemblies);
        RuntimeHelpers.RunClassConstructor(typeof(WindowInput).TypeHandle);
    }

    void PrepareAsyncCode() => GenericCode.PrepareAsyncBoxes(Types, stop.Token);

    // The container is built, and the settings and configuration read, in the launch's longest frames.
    void PrepareInjection() =>
        Container.Prepare(Types.TakeWhile(_ => !stop.IsCancellationRequested)
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)),
            (type, failure) => Report($"The warm-up could not prepare the making of {type.FullName}", failure));

    void PrepareReading(ParsedAhead into)
    {
        AssetJson.Prepare(Composition.TemplateAssemblies);
        Parser.Prepare(Composition.TemplateAssemblies, new Resources(Composition.AssetsDirectory), into, stop.Token);
    }
}
