namespace Nembra.Ads.Mediation;

/// <summary>
/// The one full-screen show that is waiting for its end, whatever its format. Its caller resumes inside the completion and may
/// start another show there, so the slot is always settled first.
/// </summary>
sealed class PendingShow
{
    static readonly AdInfo NoAd = AdInfo.Blank(AdMediatorProvider.DefaultName);

    TaskCompletionSource<ShownAdResult>? pending;

    /// <param name="operation">Names the request in the warning about a show that it cuts short.</param>
    /// <param name="tryShow">Hands the show to the SDK; false when no ad is ready.</param>
    public Task<ShownAdResult> Start(string operation, Func<bool> tryShow)
    {
        var older = pending;
        var show = pending = new();
        if (older is not null)
        {
            Log.Warning($"{MediationLog.SdkTag} {operation} adTaskCompletionSource is not completed or cancelled.");
            older.TrySetResult(new(AdResult.NULL, NoAd));
        }

        if (pending == show && !tryShow())
            show.SetResult(new(AdResult.NotAvailable, NoAd));
        return show.Task;
    }

    public void Complete(AdResult result, AdInfo ad)
    {
        if (pending is not { } show)
        {
            MediationLog.Info($"SetAdResult = {result}, but nothing is waiting for it.");
            return;
        }

        pending = null;
        show.TrySetResult(new(result, ad));
        MediationLog.Info($"SetAdResult = {result}.");
    }
}
