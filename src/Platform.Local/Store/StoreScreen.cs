using Nembra.Style;
using Platform.Store;

namespace Platform.Local.Store;

/// <summary>Puts the store's dialogs over the game. As on a phone, the game is in the background meanwhile.</summary>
sealed class StoreScreen(Host host, IPurchasing purchasing)
{
    bool IsSilent => purchasing.FakeStoreUiMode == FakeStoreUiMode.Default;

    public async Task<bool> Confirm(StoreProduct product) =>
        IsSilent || await Show(answer => StoreDialog.Offer(product.Metadata!, answer));

    /// <summary>Tells the player why nothing was bought, unless it was their own choice.</summary>
    public async Task Explain(PurchaseFailureReason reason)
    {
        if (!IsSilent && reason != PurchaseFailureReason.UserCancelled)
            await Show(answer => StoreDialog.Notice(reason, answer));
    }

    async Task<bool> Show(Func<Action<bool>, StoreDialog> build)
    {
        var answer = new TaskCompletionSource<bool>();
        var canvas = Canvas.Create("Store", Layers.System).Holding(build(value => answer.TrySetResult(value)));
        host.Scenes.Persistent.Add(canvas);
        using var pause = host.HoldPause();
        using var freeze = host.Clock.Freeze();
        using var mute = host.Pointer.MuteRawEvents();
        var result = await answer.Task;
        canvas.SetActive(false);
        canvas.Node.Destroy();
        return result;
    }
}
