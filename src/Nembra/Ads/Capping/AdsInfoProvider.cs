/*
 * Remembers recent ad watches in memory and tells how long ago the last one was, overall, by
 * format or by placement. The capping code compares these spans with its waits. Lookups take the
 * first match in a list kept newest first.
 */
namespace Nembra.Ads.Capping;

public sealed record AdInfoCapping(string Placement, DateTime WatchTime, AdResult AdResult, AdType AdType);

/// <summary>The ads watched in this run. With no matching ad, a watch time is <see cref="DateTime.MinValue"/>.</summary>
public interface IAdsInfoProvider
{
    AdInfoCapping? GetLastAdInfo();
    AdInfoCapping? GetLastAdInfo(AdType adType);
    DateTime LastAdWatchTime();
    DateTime LastAdWatchTime(string placement);
    DateTime LastSameTypeAdWatchTime(AdType adType);
    TimeSpan TimeSinceLastAdWatched();
    TimeSpan TimeSinceLastAdWatched(AdType adType);
    TimeSpan TimeSinceLastAdWatched(string placement);
    void RegisterAdWatch(string placement, AdResult adResult, AdType adType);
}

public sealed class AdsInfoProvider(Clock clock) : IAdsInfoProvider
{
    /// <summary>
    /// A watch pushed out by 32 newer ones is forgotten, and its placement or format may then look
    /// as if it had never been watched.
    /// </summary>
    const int Capacity = 32;

    /// <summary>
    /// The order is an invariant: a search from the front must meet the latest watch first.
    /// </summary>
    readonly List<AdInfoCapping> newestFirst = [];

    public AdInfoCapping? GetLastAdInfo() => newestFirst.FirstOrDefault();

    public AdInfoCapping? GetLastAdInfo(AdType adType) => newestFirst.Find(watch => watch.AdType == adType);

    public DateTime LastAdWatchTime() => TimeOf(GetLastAdInfo());

    public DateTime LastAdWatchTime(string placement) => TimeOf(newestFirst.Find(watch => watch.Placement == placement));

    public DateTime LastSameTypeAdWatchTime(AdType adType) => TimeOf(GetLastAdInfo(adType));

    /// <summary>
    /// With no watch the span reaches back to year 1, about two thousand years, so it exceeds any
    /// ordinary wait and the first ad is not held back.
    /// </summary>
    public TimeSpan TimeSinceLastAdWatched() => clock.UtcNow - LastAdWatchTime();

    public TimeSpan TimeSinceLastAdWatched(AdType adType) => clock.UtcNow - LastSameTypeAdWatchTime(adType);

    public TimeSpan TimeSinceLastAdWatched(string placement) => clock.UtcNow - LastAdWatchTime(placement);

    public void RegisterAdWatch(string placement, AdResult adResult, AdType adType)
    {
        // Stores whatever result it is given; the ad service registers only watched ads. The 33rd
        // entry lands at index 32 and is removed at once.
        newestFirst.Insert(0, new(placement, clock.UtcNow, adResult, adType));
        if (newestFirst.Count > Capacity)
            newestFirst.RemoveAt(Capacity);
    }

    static DateTime TimeOf(AdInfoCapping? watch) => watch?.WatchTime ?? DateTime.MinValue;
}
