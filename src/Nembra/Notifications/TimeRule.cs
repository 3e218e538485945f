namespace Nembra.Notifications;

/// <summary>The window of local time in which notifications may show. One that ends before it starts changes nothing.</summary>
public sealed record TimeRule(TimeSpan StartTime, TimeSpan EndTime)
{
    public bool NotCorrect => EndTime < StartTime;

    /// <summary>Moves a time outside the window to the window's nearer end on the same local day.</summary>
    public DateTime Adjust(DateTime utcTime)
    {
        if (NotCorrect)
            return utcTime;
        var time = LocalTimeOfDay(utcTime);
        return time < StartTime ? utcTime + (StartTime - time)
            : time > EndTime ? utcTime - (time - EndTime)
            : utcTime;
    }

    public bool FulFills(DateTime utcTime) =>
        NotCorrect || (LocalTimeOfDay(utcTime) is var time && time > StartTime && time < EndTime);

    static TimeSpan LocalTimeOfDay(DateTime utcTime) => TimeZoneInfo
        .ConvertTimeFromUtc(DateTime.SpecifyKind(utcTime, DateTimeKind.Utc), Host.Current.Clock.Provider.LocalTimeZone)
        .TimeOfDay;
}
