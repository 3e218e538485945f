using Nembra.Commands;
using Nembra.Consent;
using Platform.Ads;

namespace RavoltGames.Gdpr.Flow;

/// <summary>
/// Holds the start-up until the mediation, which asks for consent itself, is initialized. If that takes too long the game
/// starts without it, and the consent flow completes whenever it does.
/// </summary>
public sealed class TryShowGdprCommand(IAdMediation mediation, SignalBus signals, Clock clock) : LockableCommand
{
    public const float LongestWait = 8;

    const float SettleSeconds = 0.5f;

    public override void Execute()
    {
        Log.Info("[Custom GDPR] TryShowGdprCommand.");
        Lock();
        if (mediation.IsInitialized)
        {
            Log.Info("[Custom GDPR] MaxSdk.IsInitialized.");
            Complete().Forget();
            return;
        }

        Log.Info("[Custom GDPR] MaxSdk.Is not Initialized.");
        mediation.Initialized += OnInitialized;
        GiveUpWaiting().Forget();
    }

    void OnInitialized(MediationConfiguration configuration)
    {
        Log.Info("[Custom GDPR] Subscribed to  MaxSdkCallbacks.OnSdkInitializedEvent");
        Complete().Forget();
    }

    async Task Complete()
    {
        await clock.DelayUnscaled(SettleSeconds);
        Unlock();
        signals.Fire<ConsentFlowCompleted>();
        Log.Info("[Custom GDPR] Call ConsentFlowCompleted.");
    }

    // Game time, which stands still while the mediation's dialog is up: a player who reads it slowly is waited for.
    async Task GiveUpWaiting()
    {
        await clock.Delay(LongestWait);
        if (mediation.IsInitialized)
            return;
        Log.Warning($"[Custom GDPR] The mediation is not initialized after {LongestWait} s; starting without it.");
        Unlock();
    }
}
