using Game.Shared.Rewards;
using Nembra.Configs;
using Newtonsoft.Json;

namespace Game.SignupRewardSystem;

[AutoConfigurable]
public sealed class SignupRewardSystemConfig
{
    /// <summary>Null when the key has no value; the feature is off then.</summary>
    [ConfigJsonProperty(Key = "almedia_signup")]
    public AlmediaSignUpData? Data { get; set; }

    public bool IsFeatureEnabled => Data is { Enabled: true };
}

/// <summary>Where a linked player's button leads.</summary>
public enum SignUpLinkedScreen { None = 0, RewardHub = 1, Offer = 2, Engage = 3, FreecashSite = 4 }

/// <summary>A nested record that is left out has its defaults; one that is given as null is absent.</summary>
public sealed class AlmediaSignUpData
{
    public const float DefaultReadyTimeoutSeconds = 5;
    public const float DefaultStatusReportTimeoutSeconds = 300;
    public const float DefaultScreenPresentTimeoutSeconds = 3;

    public bool Enabled { get; set; }

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public AlmediaSignUpClickIdData? ClickId { get; set; } = new();

    /// <summary>How long a decision to show something waits for the SDK's first status.</summary>
    [InRange(0, 3600)]
    public float ReadyTimeoutSeconds { get; set; } = DefaultReadyTimeoutSeconds;

    [InRange(0, 3600)]
    public float StatusReportTimeoutSeconds { get; set; } = DefaultStatusReportTimeoutSeconds;
    public bool ForwardSdkLogs { get; set; } = true;
    [InRange(0, 3600)]
    public float ScreenPresentTimeoutSeconds { get; set; } = DefaultScreenPresentTimeoutSeconds;

    /// <summary>How long the sign-up window holds its buttons after the player is back from an outside linking page.</summary>
    [InRange(0, 3600)]
    public float LinkConfirmGraceSeconds { get; set; } = 10;

    public bool ClaimWatcherEnabled { get; set; } = true;
    [InRange(0, 3600)]
    public List<float>? ClaimRecheckDelaysSeconds { get; set; }

    /// <summary>A progress bar stands in for the real check of the link.</summary>
    public bool UseFakeChecking { get; set; }

    /// <summary>The most invitations in all; 0 or less is no limit.</summary>
    [InRange(int.MinValue, 1_000)]
    public int ShowCount { get; set; }

    public bool ShowOnStart { get; set; }
    public bool ShowAfterLevel { get; set; }
    [InRange(0, 100_000)]
    public int StartFromLevel { get; set; }
    [InRange(0, 100_000)]
    public int LevelInterval { get; set; }

    /// <summary>The launches that go by between two invitations at start-up.</summary>
    [InRange(0, 100_000)]
    public int SessionInterval { get; set; }

    public bool ShowOneTimePerDay { get; set; }

    /// <summary>The countdown in the sign-up window, which is for show: nothing ends with it.</summary>
    [InRange(0, 8_760)]
    public float DurationHours { get; set; }

    [InRange(0, 60)]
    public float CloseButtonDelay { get; set; }
    public bool HasFakeExpiration { get; set; }
    public List<SignUpRewardData>? Rewards { get; set; }

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public AlmediaSignUpFeaturesData? Features { get; set; } = new();

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public AlmediaSignUpEarnTabData? EarnTab { get; set; } = new();

    public SignUpLinkedScreen LinkedButtonDestination =>
        Features?.LinkedSite is { Enabled: true } site && !string.IsNullOrWhiteSpace(site.Url)
            ? SignUpLinkedScreen.FreecashSite
            : EarnTab?.LinkedButtonScreen ?? SignUpLinkedScreen.None;
}

public sealed class AlmediaSignUpClickIdData
{
    public bool Enabled { get; set; } = true;
    public string? Url { get; set; } = "https://clicks.stackvale.example/jwt-issuer";

    /// <summary>Of one attempt; 0 or less is none.</summary>
    [InRange(int.MinValue, 3600)]
    public float TimeoutSeconds { get; set; } = 10;

    [InRange(0, 1_000)]
    public int MaxAttempts { get; set; } = 3;

    /// <summary>The wait before the second attempt. It doubles after each further failure.</summary>
    [InRange(0, 3600)]
    public float RetryDelaySeconds { get; set; } = 1;

    /// <summary>The budget of all attempts; 0 or less is none.</summary>
    [InRange(int.MinValue, 86_400)]
    public float MaxTotalSeconds { get; set; }
}

public sealed class AlmediaSignUpFeaturesData
{
    /// <summary>A linked player keeps the sign-up buttons, which then lead to the linked destination.</summary>
    public bool MainMenuButton { get; set; } = true;

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public AlmediaSignUpLinkedSiteData? LinkedSite { get; set; } = new();
}

public sealed class AlmediaSignUpLinkedSiteData
{
    public bool Enabled { get; set; }
    public string? Url { get; set; } = "https://rewards.example/";
}
