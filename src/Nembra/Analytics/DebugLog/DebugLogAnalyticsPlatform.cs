/*
 * Renders events as readable lines in the log, for debug builds. Every overload formats its own
 * text and hands it to Write, which adds the prefix and the colour. The installer binds the
 * platform beside the others, so Analytics reaches it through the same list.
 */
using Nembra.Core;
using static System.FormattableString;

namespace Nembra.Analytics.DebugLog;

/// <summary>Writes every event to the log.</summary>
public sealed class DebugLogAnalyticsPlatform : IAnalyticsPlatform
{
    /// <summary>
    /// The DebugLog tag makes Analytics.Selects accept this platform for events addressed to
    /// another one.
    /// </summary>
    public List<string> Tags => [AnalyticsTags.DebugLog, "dl"];

    public void TrackGameEvent(string eventName) => Write(eventName);

    /// <summary>
    /// Numbers stand without quotes and strings with them, so 3 and '3' can be told apart. The
    /// dictionary overload quotes both.
    /// </summary>
    public void TrackGameEvent(string eventName, string paramName, int param) =>
        Write(Invariant($"{eventName}: '{paramName}' = {param})"));

    public void TrackGameEvent(string eventName, string paramName, string param) =>
        Write($"{eventName}: '{paramName}' = '{param}'");

    /// <summary>
    /// Two entries give "start: ('level' = '3','mode' = 'hard')", and an empty dictionary gives
    /// "start: ()".
    /// </summary>
    public void TrackGameEvent(string eventName, IDictionary<string, object> parameters) =>
        Write($"{eventName}: ({string.Join(",", parameters.Select(each => Invariant($"'{each.Key}' = '{each.Value}'")))})");

    /// <summary>
    /// A null info is allowed and prints as "# (valid: )".
    /// </summary>
    public void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId) =>
        Write(Invariant($"Business event: {amount} of {currency}, {info?.ItemType}#{info?.ItemId} (valid: {info?.IsValid}),")
            + $" transaction: {transactionId}, receipt: {receiptInApp}, cart: {cartType}");

    static void Write(string text) => Log.Info($"Debug Analytics: <color=green>{text}</color>");
}

public sealed class DebugLogAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Analytics.DebugLog";
    public override BuildType SupportedBuildType => BuildType.Debug;

    public override void InstallBindings() => Container.Bind<IAnalyticsPlatform>().To<DebugLogAnalyticsPlatform>();
}
