/*
 * Answers questions about consent from the saved flag and the mediation's state, and records it
 * through the saver. Recording starts from SetConsent, which runs when the flow completes, or from
 * the mediation's initialization when its dialog does not apply.
 */
using Platform.Ads;

namespace RavoltGames.Gdpr;

/// <summary>Outside the consent region the game consents for the player; inside it, the mediation's own dialog decides.</summary>
public sealed class UserConsentProvider(IUserConsentSaver saver, IAdMediation mediation) : IUserConsentProvider, IInitializable
{
    public bool IsConsent => saver.IsConsent;

    public void Initialize() => mediation.Initialized += OnMaxInitialized;

    /// <summary>
    /// Inside the region only the local flag is saved, so the choice made in the mediation's dialog
    /// is not overwritten with true.
    /// </summary>
    public void SetConsent() => saver.SaveConsent(saveToMaxSdk: !IsInGdprRegion());

    public bool HasNativeGDPR() => IsInGdprRegion();

    public bool IsInGdprRegion()
    {
        // Any value but Gdpr counts as outside the region.
        var isInRegion = mediation.Configuration.ConsentFlowUserGeography == ConsentFlowUserGeography.Gdpr;
        Log.Info($"[Custom GDPR] IsInGdprRegion: {isInRegion}");
        return isInRegion;
    }

    public bool HasNativeConsentSet()
    {
        Log.Info($"[Custom GDPR] HasNativeConsentSet: {mediation.HasUserConsent}");
        return mediation.HasUserConsent;
    }

    void OnMaxInitialized(MediationConfiguration configuration)
    {
        Log.Info($"<color=yellow>Consent State</color>: {configuration.ConsentDialogState}");
        if (configuration.ConsentDialogState == ConsentDialogState.DoesNotApply)
            SetConsent();
    }
}
