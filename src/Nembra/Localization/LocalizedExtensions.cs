namespace Nembra.Localization;

public static class LocalizedExtensions
{
    /// <summary>The running game's texts.</summary>
    public static L10n L10n => Host.Current.Container.Resolve<L10n>();

    /// <summary>A short countdown such as "2h 5m", "5m 9s" or "9s". It never shows less than one second.</summary>
    /// <param name="timeToFinish">The time left.</param>
    /// <param name="showZeroes">Under an hour, show the seconds even when they are 0.</param>
    /// <param name="forceSeconds">From an hour up, show the seconds too.</param>
    public static string ToReadableFormat(this TimeSpan timeToFinish, bool showZeroes = false, bool forceSeconds = false)
    {
        var l10n = L10n;
        var hours = $"{(int)timeToFinish.TotalHours}{l10n.Localize("timerHoursShort")}";
        var minutes = $"{timeToFinish.Minutes}{l10n.Localize("timerMinutesShort")}";
        var secondsUnit = l10n.Localize("timerSecondsShort");
        var seconds = $"{timeToFinish.Seconds}{secondsUnit}";

        if (timeToFinish.TotalHours >= 1)
            return forceSeconds ? $"{hours} {minutes} {seconds}" : $"{hours} {minutes}";
        if (timeToFinish.TotalMinutes >= 1)
            return timeToFinish.Seconds != 0 || showZeroes ? $"{minutes} {seconds}" : minutes;
        return $"{GetLastSeconds(timeToFinish)}{secondsUnit}";
    }

    /// <summary>The last minute, spread over the numbers 1 to 60.</summary>
    public static int GetLastSeconds(TimeSpan timeToFinish) =>
        (int)(1 + 59 * Math.Clamp((float)(timeToFinish.TotalSeconds / 60), 0, 1));
}
