using Game.Shared.Buttons;

namespace Game.SortGame.Boosters;

/// <summary>
/// Opens or grows the extra bottle. It needs a stored use or a ready ad, and neither the game nor a tutorial in the way.
/// </summary>
public sealed class AdditionalBottleButton : AutoBlockableButton
{
    [Inject] InputAvailabilityChecker input = null!;
    [Inject] RewardedAdAvailabilityChecker rewardedAd = null!;
    [Inject] AdditionalBottleSystem storedUses = null!;
    [Inject] TutorialButtonAvailabilityChecker tutorial = null!;

    protected override void DefineAvailabilityCheckers() => AvailabilityCheckers = [input, rewardedAd, storedUses, tutorial];

    protected override bool IsAvailable() =>
        input.IsAvailable && tutorial.IsAvailable && (storedUses.IsAvailable || rewardedAd.IsAvailable);
}
