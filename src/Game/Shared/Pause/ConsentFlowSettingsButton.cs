/*
 * Wires a button to the ad mediation's consent flow. Its owner calls UpdatePrivacyButton to show
 * it only inside the GDPR region.
 */
using Platform.Ads;
using RavoltGames.Gdpr;

namespace Game.Shared.Pause;

/// <summary>Lets a player in a consent region choose again.</summary>
public sealed class ConsentFlowSettingsButton : Component
{
    [Inject] IUserConsentProvider userConsentProvider = null!;
    [Inject] IAdMediation mediation = null!;

    public void UpdatePrivacyButton() => this.SetActive(userConsentProvider.IsInGdprRegion());

    public async Task LoadAndShowCmpFlow()
    {
        // The flow returns null on success; anything else is the error to log.
        if (await mediation.ShowConsentFlow() is { } error)
            Log.Error("CMP alert error: " + error);
        else
            Log.Info("CMP alert was shown successfully");
    }

    protected override void Awake() => Node.Require<Button>().Clicked += () => LoadAndShowCmpFlow().Forget();
}
