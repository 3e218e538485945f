using Nembra.Configs;

namespace Game.InAppPurchases.Configs;

public sealed record IapBundlesOffersConfig
{
    public List<IapBundleOfferConfig> BundleOfferConfigs { get; init; } = [];
}

/// <summary>When a bundle is on offer. Each of the three durations is unlimited at 0 or less.</summary>
public sealed record IapBundleOfferConfig
{
    public string BundleId { get; init; } = "";
    [InRange(0, 8_760)]
    public float BundleOfferDurationHours { get; init; }
    [InRange(0, 100_000)]
    public int BundleOfferLevelsDuration { get; init; }

    /// <summary>In the record of the discounted no-ads product, how many offers in a row are discounted.</summary>
    [InRange(0, 100_000)]
    public int BundleOfferShowCountDuration { get; init; }

    public bool AllowRestart { get; init; }
    public BundleNotificationSettings BundleNotificationSettings { get; init; } = new();
    public OfferStartSettings OfferStartSettings { get; init; } = new();
}

/// <summary>
/// How long before an offer's end its notification comes: the hours or, without them, a share (0 to 1) of its duration.
/// </summary>
public sealed record BundleNotificationSettings
{
    [InRange(0, 100)]
    public float PercentOfDurationNotification { get; init; }
    [InRange(0, 8_760)]
    public float HoursOfDurationNotification { get; init; }
}

public sealed record OfferStartSettings
{
    public BundleShowCounters BundleShowCountersFirst { get; init; } = new();
    public BundleShowCounters BundleShowCountersSecond { get; init; } = new();

    /// <summary>The condition of the third and later starts, counted since the last show.</summary>
    public BundleShowCounters StartRepeatCounters { get; init; } = new();

    /// <summary>The condition of showing a running offer again, counted since the last show.</summary>
    public BundleShowCounters ShowRepeatCounters { get; init; } = new();

    public ShowPoints StartPointsFirst { get; init; } = new();

    /// <summary>For later starts, and for showing a running offer again.</summary>
    public ShowPoints StartPointsNext { get; init; } = new();
}

public enum CountersInteractionType
{
    And = 0,
    Or = 1,
}

/// <summary>The least amounts of play. A counter below 0 is off, and counts as passed.</summary>
public sealed record BundleShowCounters
{
    public CountersInteractionType CountersInteractionType { get; init; }
    [InRange(-1, 100_000)]
    public int InterstitialCounter { get; init; }
    [InRange(-1, 100_000)]
    public int LevelsOverallCounter { get; init; }
    [InRange(-1, 100_000)]
    public int LevelsSessionCounter { get; init; }
    [InRange(-1, 100_000)]
    public int PlaytimeOverallHours { get; init; }

    public bool IsPassed(int interstitials, int levelsOverall, int levelsInSession, float hours)
    {
        bool[] results =
        [
            Passes(InterstitialCounter, interstitials),
            Passes(LevelsOverallCounter, levelsOverall),
            Passes(LevelsSessionCounter, levelsInSession),
            Passes(PlaytimeOverallHours, hours),
        ];
        return CountersInteractionType == CountersInteractionType.And ? !results.Contains(false) : results.Contains(true);
    }

    static bool Passes(int least, float amount) => least < 0 || amount >= least;
}

public sealed record ShowPoints
{
    public bool LevelEnd { get; init; }
    public bool LevelStart { get; init; }
    public bool GameStart { get; init; }
    public bool BeforeInterstitial { get; init; }
    public bool AfterInterstitial { get; init; }
}
