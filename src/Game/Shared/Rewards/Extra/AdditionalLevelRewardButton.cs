/*
 * Runs a rewarded ad on a click and reports its course through events: AdStarting first, then
 * either AdditionalRewardGranted or AdditionalRewardCancelled. The button pays nothing itself;
 * that is left to whoever listens.
 */
namespace Game.Shared.Rewards.Extra;

/// <summary>Plays the ad of an offer. It is off meanwhile, and goes away once the ad has been watched.</summary>
public abstract class AdditionalLevelRewardButton : Button
{
    [Inject] IAdditionalLevelReward additionalLevelReward = null!;

    protected AdditionalLevelRewardButton(string placement) => Clicked += () => WatchAd(placement).Forget();

    public event Action? AdStarting;

    public event Action? AdditionalRewardGranted;

    public event Action? AdditionalRewardCancelled;

    async Task WatchAd(string placement)
    {
        // Switched off before the wait begins, so a second click cannot start another ad.
        IsInteractable = false;
        AdStarting?.Invoke();
        if (await additionalLevelReward.WatchAdForReward(placement))
        {
            Node.IsActive = false;
            AdditionalRewardGranted?.Invoke();
        }
        else
        {
            // An ad not watched to its end leaves the offer open for another try.
            IsInteractable = true;
            AdditionalRewardCancelled?.Invoke();
        }
    }
}

public sealed class FixedAdditionalLevelRewardButton(string placement) : AdditionalLevelRewardButton(placement);

public sealed class RouletteAdditionalLevelRewardButton(string placement) : AdditionalLevelRewardButton(placement);
