namespace Game.Shared.LevelFlow;

/// <summary>
/// Keeps two pop-ups from coming in a row. Those that run on a timer have no level of their own, so each is given the last
/// digits of the levels that it may come before. The other digits belong to those that the configuration places: 1 to the boss,
/// 7 to the early reward, 8 to a new challenge, 9 to the sign-up and the no-ads offer.
/// </summary>
public sealed class PopUpPacingSettings : SettingsAsset
{
    /// <summary>The one that follows a main level's result.</summary>
    public List<int> Interstitial { get; init; } = [];

    /// <summary>Bundles and the ladder.</summary>
    public List<int> Offers { get; init; } = [];

    public bool AllowsInterstitial(int level) => Interstitial.Contains(level % 10);

    public bool AllowsOffer(int level) => Offers.Contains(level % 10);
}
