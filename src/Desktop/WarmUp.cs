using System.Reflection;
using System.Runtime.CompilerServices;
using Desktop.Drawing;
using Desktop.Windowing;
using Nembra.Configs.Filling;
using Nembra.Saves.Document;

namespace Desktop;

/// <summary>Does on spare cores, while the window opens and the game starts, what would otherwise hold up a frame.</summary>
public sealed class WarmUp : IDisposable
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly CancellationTokenSource stop = new();
    readonly Task work;

    public WarmUp(Rasterizer rasterizer) =>
        work = Task.WhenAll(Begin(PrepareHost), Begin(() => rasterizer.Preload("Art", stop.Token)), Begin(PrepareCode),
            Begin(PrepareAsyncCode), Begin(PrepareInjection), Begin(PrepareReading),
            Begin(() => SaveParser.Prepare(Composition.TemplateAssemblies)));

    static IEnumerable<Type> Types => Composition.TemplateAssemblies.Prepend(typeof(Host).Assembly)
        .SelectMany(assembly => assembly.GetTypes());

    public void Dispose()
    {
        stop.Cancel();
        Task.WaitAny(work);
    }

    // Each has a thread of its own, so that the pool stays free for what a frame is waiting for.
    static Task Begin(Action job) => Task.Factory.StartNew(job, TaskCreationOptions.LongRunning);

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
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)));

    void PrepareReading()
    {
        AssetJson.Prepare(Composition.TemplateAssemblies);
        Parser.Prepare(Composition.TemplateAssemblies, new Resources(Composition.AssetsDirectory), stop.Token);
    }
}
