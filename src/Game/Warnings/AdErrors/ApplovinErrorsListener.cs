/*
 * Subscribes to load failures of four ad formats and turns the listed ones into a signal. Each
 * failure passes the config's tests in turn, and at most one signal is fired for it.
 */
using Platform.Ads;

namespace Game.Warnings.AdErrors;

/// <summary>Picks out the load failures which mean that something on the device or the network is blocking ads.</summary>
public sealed class ApplovinErrorsListener(ApplovinAdsErrorsListenerConfigs listenerConfigs, IAdMediation sdk, SignalBus signals)
    : IInitializable
{
    public void Initialize()
    {
        Write("Initialize.");
        foreach (var format in (IAdFormat[])[sdk.Interstitial, sdk.Banner, sdk.Rewarded, sdk.Mrec])
            format.LoadFailed += OnLoadFailed;
    }

    void OnLoadFailed(AdError error)
    {
        // Read anew for each failure, so a replaced config counts from the next one on.
        var config = listenerConfigs.Main;
        var codes = $"MediatedNetworkErrorCode={error.MediatedNetworkErrorCode}, Code={error.Code}";
        // The order matters: with CheckErrorMessage off a listed code suffices and the words are
        // never looked at. With it on, a failure without a listed word ends here with neither log
        // line nor signal.
        if (!config.Enabled)
            Write("Not enabled.");
        else if (!config.ListenedErrorsCodes.Any(code => code == error.MediatedNetworkErrorCode || code == (int)error.Code))
            Write($"Error code is not tracked: {codes}.");
        else if (!config.CheckErrorMessage)
            Report("CODE", new CaughtListenedApplovinAdsErrorCode());
        else if (config.ListenedErrorMessageWords.Any(IsMentioned))
            Report("MESSAGE", new CaughtListenedApplovinAdsErrorMessage());

        // Ignores case and matches parts of words: "host" is found in "Unknown HOSTNAME".
        bool IsMentioned(string word) => error.Message.Contains(word, StringComparison.OrdinalIgnoreCase)
            || error.MediatedNetworkErrorMessage.Contains(word, StringComparison.OrdinalIgnoreCase);

        void Report(string match, object signal)
        {
            Write($"Error {match} is tracked: {codes},"
                + $"MediatedNetworkErrorMessage={error.MediatedNetworkErrorMessage}, Message={error.Message}.");
            signals.Fire(signal);
        }
    }

    static void Write(string message) => Log.Info($"[ApplovinErrorsListener]: {message}");
}
