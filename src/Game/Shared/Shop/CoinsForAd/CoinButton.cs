/*
 * Builds the shop's coin button from three faces and shows one at a time. Start picks the face
 * from the tutorial and the timer, and hides the whole button on tabs whose group has no price. A
 * watched ad pays the wallet, starts the timer and shows the wait; when the time is reached, the
 * offer comes back. The tutorial's face pays through the same AddMoney but starts no wait.
 */
using Game.Shared.Currencies;
using Game.Shared.Shop.Tutorial;
using Game.Shared.Signals;
using Nembra.Currencies;
using Nembra.Saves;
using Nembra.Style;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using RavoltGames.Wallet;

namespace Game.Shared.Shop.CoinsForAd;

/// <summary>
/// Pays coins for a rewarded ad, on the tabs that sell for coins. It shows one of three faces: the offer, the wait until the
/// next one, or the tutorial's free coins.
/// </summary>
public sealed class CoinButton : Component
{
    const string AdPlacement = "ShopItemRw";

    readonly AdButton adButton = new(AdPlacement);

    [Inject] IWallet wallet = null!;
    [Inject] ShopsConfigs configs = null!;
    [Inject] ISaveScheduler saveScheduler = null!;
    [Inject] IItemPriceProvider prices = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] IShopGroupProvider groupProvider = null!;
    [Inject] CoinButtonTimer timer = null!;
    [Inject] IShopTutorialAvailability tutorial = null!;

    CoinButtonActiveState activeState = null!;
    CoinButtonTimerState timerState = null!;
    CoinButtonTutorialState tutorialState = null!;

    public Amount Amount => configs.ShopConfig.CoinsPerAd;

    /// <summary>The button of the tutorial's face.</summary>
    public Button Button => tutorialState.Node.Require<Button>();

    public static CoinButton Build()
    {
        var button = new RectNode().Sized(Size.HalfButton.X, Size.HalfButton.Y).As(new CoinButton());
        var offer = Face(Tone.Orange, Glyph.Video, Art.Coin).With(button.adButton).Breathing(1.03f);
        var wait = Face(Tone.Grey, Glyph.Clock).Also(face => face.IsInteractable = false);
        return button.Holding(
            button.activeState = offer.As(new CoinButtonActiveState()),
            button.timerState = wait.As(new CoinButtonTimerState()),
            button.tutorialState = Face(Tone.Orange, Art.Gift, Art.Coin).As(new CoinButtonTutorialState(button)));
    }

    /// <summary>
    /// The tutorial goes before the timer. Pass true only once per tutorial: each such call adds a
    /// click handler, and two handlers would pay the free coins twice for one click.
    /// </summary>
    public void UpdateState(bool isShopTutorial)
    {
        if (isShopTutorial)
        {
            ShowFace(tutorialState);
            tutorialState.SetUpForTutorial();
        }
        else if (timer.IsPaused)
        {
            // Paused means that no wait is running, so the offer is shown.
            HideTimer();
        }
        else
        {
            ShowTimer();
        }
    }

    public void AddMoney(Amount amount)
    {
        wallet.AddCoins(amount.ToInt(), "Shop Reward");
        // Fired after the wallet is paid, so that the balance it carries includes the new coins.
        signalBus.Fire(new CurrencyCollected("ShopRw", amount.ToInt(), wallet.Coins()));
        saveScheduler.ScheduleSave();
    }

    protected override void Start()
    {
        adButton.OnAdWatched += OnAdWatched;

        // Heard here and not by the timer's face, which never starts if the shop opens on a tab that hides the button.
        timer.OnTimeReached += OnTimeReached;
        Listen<GroupTabSwitched>(switched => TryShow(switched.Group));
        TryShow(groupProvider.Group);
        UpdateState(tutorial.IsAvailable());
    }

    /// <summary>
    /// The timer runs on after the shop closes, so a handler left on it would call into a destroyed
    /// button.
    /// </summary>
    protected override void OnDestroy() => timer.OnTimeReached -= OnTimeReached;

    static Button Face(Tone tone, Sprite sign, Sprite? currency = null)
    {
        var caption = Kit.Label(TextStyles.Button).Hugging(Size.HalfButton.X * 0.42f);
        var content = Stack.Row(Gap.Tight, Kit.Icon(sign, Size.Glyph), caption);
        if (currency is not null)
            content.Holding(Kit.Icon(currency, Size.Glyph));
        // Inactive until ShowFace picks it, so that no face is seen before Start has chosen one.
        return Kit.Button(content, tone, Size.HalfButton).Inactive();
    }

    void TryShow(ShopGroup group) => this.SetActive(prices.HasPrice(group));

    void ShowTimer() => ShowFace(timerState);

    void HideTimer() => ShowFace(activeState);

    void ShowFace(Component shown)
    {
        foreach (var face in (Component[])[activeState, timerState, tutorialState])
            face.SetActive(face == shown);
    }

    void OnAdWatched()
    {
        AddMoney(Amount);
        timer.Activate();
        ShowTimer();
    }

    void OnTimeReached()
    {
        // Only the wait gives way to the offer: if the tutorial's face is up when the time is
        // reached, it stays until its coins are taken.
        if (timerState.Node.IsActive)
            HideTimer();
    }
}
