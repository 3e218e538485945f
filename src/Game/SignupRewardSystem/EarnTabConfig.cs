using Game.Shared.Rewards;
using Nembra.Configs;
using Newtonsoft.Json;

namespace Game.SignupRewardSystem;

public enum SignUpOfferTrigger { SessionStarted = 0, LevelCompleted = 1, LevelFailed = 2 }

/// <summary>What the rewards service offers a linked player inside the game.</summary>
public sealed class AlmediaSignUpEarnTabData
{
    public bool Enabled { get; set; }

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public AlmediaSignUpEarnFeatureData? RewardHub { get; set; } = new();

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public AlmediaSignUpNotificationsData? Notifications { get; set; } = new();

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public AlmediaSignUpOfferPushData? Offer { get; set; } = new();

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public AlmediaSignUpPayoutData? Payout { get; set; } = new();

    public bool IsRewardHubOn => Enabled && RewardHub is { Enabled: true };
    public bool IsNotificationsOn => Enabled && Notifications is { Enabled: true };
    public bool IsOfferOn => Enabled && Offer is { Enabled: true };
    public bool IsPayoutOn => Enabled && Payout is { Enabled: true };
    public bool IsPayoutUnreachable => IsPayoutOn && !IsRewardHubOn;

    public SignUpLinkedScreen LinkedButtonScreen => (IsRewardHubOn, IsOfferOn) switch
    {
        (true, true) => SignUpLinkedScreen.Engage,
        (true, false) => SignUpLinkedScreen.RewardHub,
        (false, true) => SignUpLinkedScreen.Offer,
        _ => SignUpLinkedScreen.None,
    };
}

public sealed class AlmediaSignUpEarnFeatureData
{
    public bool Enabled { get; set; }
}

public sealed class AlmediaSignUpNotificationsData
{
    public bool Enabled { get; set; }
    public bool ShowSdkCards { get; set; } = true;
    [InRange(0, 86_400)]
    public int PollIntervalSeconds { get; set; } = 30;
}

/// <summary>The service's offer screen, and when the game pushes it unasked.</summary>
public sealed class AlmediaSignUpOfferPushData
{
    public bool Enabled { get; set; }
    [InRange(0, 100_000)]
    public int MinLevel { get; set; }
    [InRange(0, 100_000)]
    public int LevelInterval { get; set; }

    /// <summary>When it names any level, it takes the place of <see cref="LevelInterval"/>.</summary>
    [InRange(0, 100_000)]
    public List<int>? SpecifiedLevels { get; set; }

    public List<SignUpOfferTrigger>? Triggers { get; set; }
    public bool OncePerSession { get; set; } = true;
    [InRange(0, 8_760)]
    public float CooldownHours { get; set; }
}

/// <summary>What the game pays for each of the service's earn notifications.</summary>
public sealed class AlmediaSignUpPayoutData
{
    public bool Enabled { get; set; }

    /// <summary>The type that counts as an earn notification, in any case.</summary>
    public string? NotificationType { get; set; } = "reward";

    public List<SignUpRewardData>? Rewards { get; set; }
}
