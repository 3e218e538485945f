/*
 * Runs the review in two coroutines that share the fetched review info and an error flag. Request
 * fetches the info or sets the flag; Launch waits for either, then shows the review or gives up.
 */
using Nembra.Utils;
using Platform.Review;

namespace RavoltGames.PlatformSpecific;

/// <summary>Asks through the store's in-app review. After one failed request it stays silent until the next launch.</summary>
public sealed class AndroidPlatform(Host host, ICoroutineProvider routines, IReviewManager reviewManager) : Platform(host)
{
    ReviewInfo? playReviewInfo;
    bool requestingErrorExists;

    public override void PreloadReview() => routines.StartCoroutine(Request());

    /// <summary>
    /// Needs an earlier PreloadReview, since only Request can end the wait in Launch.
    /// </summary>
    public override void RequestReview() => routines.StartCoroutine(Launch());

    IEnumerable<Wait> Request()
    {
        var request = reviewManager.RequestReviewFlow();
        yield return Wait.For(request);
        if (request.Result.Error == ReviewErrorCode.NoError)
        {
            playReviewInfo = request.Result.Info;
            yield break;
        }

        Log.Error($"<color=red> requestFlowOperation.Error = {request.Result.Error} </color>");
        // Nothing clears this flag, and it ends each later Launch before the review is shown.
        requestingErrorExists = true;
    }

    IEnumerable<Wait> Launch()
    {
        while (playReviewInfo is null && !requestingErrorExists)
            yield return Wait.Frame;
        if (requestingErrorExists)
            yield break;

        var launch = reviewManager.LaunchReviewFlow(playReviewInfo!);
        yield return Wait.For(launch);
        // The info serves one launch; the next request waits until another preload has delivered.
        playReviewInfo = null;
        if (launch.Result != ReviewErrorCode.NoError)
            Log.Error($"<color=red> launchFlowOperation.Error = {launch.Result} </color>");
    }
}
