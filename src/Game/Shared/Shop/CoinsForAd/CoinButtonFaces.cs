/*
 * Gives the faces of the coin button their captions and behaviour: the offer reads its amount
 * once, the wait follows the timer, and the tutorial hands out free coins for one click.
 */
using Game.Shared.Shop.Tutorial;
using Nembra.Style;
using RavoltGames.Shop;

namespace Game.Shared.Shop.CoinsForAd;

public sealed class CoinButtonActiveState : Component
{
    [Inject] ShopsConfigs configs = null!;

    protected override void Awake() => this.Caption().Text = $"+{configs.ShopConfig.CoinsPerAd}";
}

public sealed class CoinButtonTimerState : Component
{
    [Inject] CoinButtonTimer timer = null!;

    int? shownSeconds;

    protected override void LateUpdate()
    {
        var seconds = timer.Time;
        // Sets the text only when the second changes: 125 reads 2:05, and 59 reads 0:59.
        if (seconds != shownSeconds)
            (shownSeconds, this.Caption().Text) = (seconds, $"{seconds / 60}:{seconds % 60:00}");
    }
}

/// <summary>Pays the tutorial's coins once, for a plain click, which ends the tutorial.</summary>
public sealed class CoinButtonTutorialState(CoinButton coinButton) : Component
{
    [Inject] ShopsConfigs configs = null!;
    [Inject] IShopTutorialAvailability tutorial = null!;
    [Inject] SignalBus signalBus = null!;

    public void SetUpForTutorial()
    {
        this.Caption().Text = $"+{configs.ShopTutorialConfig.Coins}";
        coinButton.Button.Clicked += OnTutorialClick;
    }

    void OnTutorialClick()
    {
        // Taken off first, so that one set-up pays once however often the button is pressed.
        coinButton.Button.Clicked -= OnTutorialClick;
        tutorial.SetUnavailable();
        coinButton.AddMoney(configs.ShopTutorialConfig.Coins);
        // Fired after the payment, because ShopTutorial then checks whether the coins suffice for
        // a buy.
        signalBus.Fire(new ShopTutorialEnded(Completed: true));
    }
}
