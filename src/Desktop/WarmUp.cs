using Desktop.Drawing;

namespace Desktop;

/// <summary>Does on a spare core, while the window opens and the game starts, what would otherwise hold up a frame.</summary>
public sealed class WarmUp : IDisposable
{
    readonly CancellationTokenSource stop = new();
    readonly Task work;

    public WarmUp(Rasterizer rasterizer) => work = Task.Run(() => rasterizer.Preload("Art", stop.Token));

    public void Dispose()
    {
        stop.Cancel();
        Task.WaitAny(work);
    }
}
