/*
 * Plays the two steps of an in-app review: a request that yields a ReviewInfo, then a launch that
 * shows ReviewDialog until the player closes it. Either step can be made to fail through the
 * switches, and each waits a frame before it answers.
 */
using Nembra.Style;
using Platform.Review;

namespace Platform.Local.Review;

[ServiceSection("review")]
public sealed record ReviewSwitches
{
    public ReviewErrorCode RequestError { get; init; }

    public ReviewErrorCode LaunchError { get; init; }
}

public sealed class LocalReviewManager(Host host, ServiceSwitches switches) : IReviewManager
{
    public async Task<ReviewRequestResult> RequestReviewFlow()
    {
        await host.Clock.NextFrame();
        var error = switches.Get<NetworkSwitches>().Offline
            ? ReviewErrorCode.ErrorRequestingFlow
            : switches.Get<ReviewSwitches>().RequestError;
        // The info is null exactly when there is an error, so callers must check the error first.
        return new(error, error == ReviewErrorCode.NoError ? new ReviewInfo(host.Random.NextGuid().ToString()) : null);
    }

    public async Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info)
    {
        await host.Clock.NextFrame();
        if (switches.Get<ReviewSwitches>().LaunchError is not ReviewErrorCode.NoError and var error)
            return error;

        // TrySetResult lets a second click on the button pass without an exception.
        var closed = new TaskCompletionSource();
        var screen = host.Scenes.Persistent.Add(
            Canvas.Create("Review", Layers.System).Holding(ReviewDialog.Create(() => closed.TrySetResult())));
        // Both last until the method returns, and so until after the screen is destroyed. Leaving
        // them out would let the game run on behind the dialog.
        using var freeze = host.Clock.Freeze();
        using var mute = host.Pointer.MuteRawEvents();
        await closed.Task;
        screen.Node.Destroy();
        return ReviewErrorCode.NoError;
    }
}
