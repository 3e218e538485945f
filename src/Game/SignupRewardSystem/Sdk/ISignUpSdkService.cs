using Platform.RewardsLink;

namespace Game.SignupRewardSystem.Sdk;

public enum SignUpLinkFlowEnd
{
    Abandoned = 0,
    Settled = 1,

    /// <summary>The player is back from a linking page outside the app; the link may yet be confirmed.</summary>
    Returned = 2,
}

/// <summary>The only road to the rewards service's SDK. A refusal answers false and never throws.</summary>
public interface ISignUpSdkService
{
    event Action<SignUpSdkStatus>? StatusChanged;

    /// <summary>Raised at most once in a launch, also for a player who linked in an earlier one.</summary>
    event Action? Linked;

    event Action<SignUpLinkFlowEnd>? LinkFlowEnded;

    /// <summary>The player has left the hub or an offer.</summary>
    event Action? ScreenClosed;

    /// <summary>The feature is on, and the SDK has its integration key.</summary>
    bool IsEnabled { get; }

    /// <summary>The SDK has reported its first status.</summary>
    bool IsReady { get; }

    SignUpSdkStatus Status { get; }
    bool IsLinked { get; }
    bool CanLink { get; }
    bool CanShowSignUpEntry { get; }
    bool HasLinkedEntryPoint { get; }

    /// <summary>The hub or an offer is shown; the linking screen does not count.</summary>
    bool IsScreenOpen { get; }

    /// <summary>Starts the SDK, once in a launch, and returns at once.</summary>
    void Initialize();

    /// <param name="timeoutSeconds">A negative one stands for the configured time-out.</param>
    Task<bool> WaitUntilReadyAsync(float timeoutSeconds = -1);

    bool StartLinking(string trigger);

    Task<bool> TryOpenLinkedEntryPointAsync(string trigger);

    Task<bool> TryShowOfferAsync(string trigger);
}
