using System.Reflection;
using System.Runtime.CompilerServices;
using Desktop.Drawing;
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
        work = Task.WhenAll(Begin(() => rasterizer.Preload("Art", stop.Token)), Begin(PrepareCode),
            Begin(() => SaveParser.Prepare(Composition.TemplateAssemblies)));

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
        var types = Composition.TemplateAssemblies.Prepend(typeof(Host).Assembly).SelectMany(assembly => assembly.GetTypes())
            .ToList();
        GenericCode.PrepareAsyncBoxes(types, stop.Token);
        var methods =
            from type in types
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
}
