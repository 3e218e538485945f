/*
 * Shows the drawn coin amount with a button that plays the ad and two ways to decline, and has a
 * command that opens the window unless one is already there. Start draws the amount that the ad
 * later pays, and the ad button then follows the availability signal. Pressing it starts the ad
 * and closes the window at once.
 */
using Nembra.Ads;
using Nembra.Commands;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Rewards;

/// <summary>Offers coins for an ad. It closes as the ad begins; the coins arrive when the ad has been watched.</summary>
public sealed class NotEnoughCoinsWindow : Window
{
    [Inject] INotEnoughCoinsReward reward = null!;
    [Inject] IAdvertiser advertiser = null!;

    Label coinsText = null!;
    Button adButton = null!;
    Button exitButtonLarge = null!;

    protected override void Start()
    {
        coinsText.Text = $"{reward.Calculate()}";
        adButton.IsInteractable = advertiser.IsRewardedAdReady;
        Listen<RewardedAdAvailabilityChanged>(changed => adButton.IsInteractable = changed.IsAvailable);
    }

    /// <summary>
    /// Build leaves the large decline button off, so it can be pressed only once the window has
    /// opened.
    /// </summary>
    protected override void OnWindowOpened() => exitButtonLarge.IsInteractable = true;

    [Template("UI/" + nameof(NotEnoughCoinsWindow))]
    static NotEnoughCoinsWindow Build() => Kit.Dialog<NotEnoughCoinsWindow>("not_enough_coins_title", window =>
    [
        Kit.Hero(Art.CoinPile),
        // A coin beside the figure says what it counts.
        Kit.Row(Kit.Icon(Art.Coin, Size.Glyph * 1.3f), window.coinsText = Kit.Amount().Hugging()),
        Kit.Text("not_enough_coins_text"),
        window.adButton = Kit.AdButton("not_enough_coins_watch", window.WatchAd),
        window.exitButtonLarge = Kit.LinkButton("not_enough_coins_decline", window.Close)
            .Also(button => button.IsInteractable = false),
        Kit.CloseButton(window.Close),
    ]);

    void WatchAd()
    {
        // Not awaited: the payment runs in the reward object, so it does not need this window to
        // stay open.
        reward.WatchAdToApply().Forget();
        Close();
    }
}

public sealed class OpenGetMoreCoinsWindowCommand(UiBuilder uiBuilder) : InstantCommand
{
    public override void Run()
    {
        if (uiBuilder.Find<NotEnoughCoinsWindow>() is null)
            uiBuilder.CreateWindow<NotEnoughCoinsWindow>(UiRootType.Global);
    }
}
