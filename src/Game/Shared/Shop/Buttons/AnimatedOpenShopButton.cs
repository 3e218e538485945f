using Game.Shared.CoinFlight;
using Game.Shared.Levels;
using Game.Shared.Rank;
using Game.Shared.Shop.Tutorial;
using Game.Shared.Signals;
using Nembra.Style;
using RavoltGames.Shop;
using RavoltGames.Wallet;
using RavoltGames.Wallet.Views;

namespace Game.Shared.Shop.Buttons;

/// <summary>
/// A way into the shop that shows the balance, marks when something can be bought and catches flying coins.
/// It is grey until the level of the shop tutorial.
/// </summary>
public sealed class AnimatedOpenShopButton : OpenShopButton
{
    const float BalanceHeight = 56;
    const float BalanceWidth = 204;

    static readonly Color InactiveColor = Color.Hex(0xb9b4c7);
    static readonly Color InactiveCoinColor = Color.Hex(0x8f8aa3);

    readonly CoinBalance balance;
    readonly Image plus;
    readonly Image buyIndicator = Kit.Badge(Kit.Label(TextStyles.Tag, "!")).Breathing(1.12f);
    readonly RankShieldAnimation bump = new();
    readonly CurrencyIndicator currencyIndicator;

    [Inject] SignalBus signalBus = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] IShop shop = null!;
    [Inject] AnimatedOpenShopButtonProvider provider = null!;
    [Inject] IShopTutorialAvailability tutorial = null!;
    [Inject] IShopGroupProvider groupProvider = null!;

    AnimatedOpenShopButton(CoinBalance balance, Image plus) =>
        (this.balance, this.plus, currencyIndicator) = (balance, plus, balance.NewIndicator());

    /// <summary>Coins do not fly to a button that is not registered, nor does the tutorial point at it.</summary>
    public bool ShouldIgnoreRegistration { get; set; }

    public Image Coin => balance.Coin;

    bool IsTutorialAhead => tutorial.MustBeShownInFuture(levelProvider.CurrentLevelNumber);

    /// <summary>The square button of the top panel, with the balance hanging from its lower edge.</summary>
    public static AnimatedOpenShopButton Build()
    {
        var balance = new CoinBalance(BalanceWidth, BalanceHeight);
        var plus = PlusSign(BalanceHeight * 0.7f).CenteredOn(Anchor.Right, -Gap.Tight / 2);
        var button = Kit.IconButton(Glyph.Shop, Tone.Green)
            .Holding(balance.Back.CenteredOn(Anchor.Bottom, 0, -Gap.Tight).Holding(plus));
        return new AnimatedOpenShopButton(balance, plus).MountOn(button);
    }

    /// <summary>The balance alone as a button, for the corner of a window.</summary>
    public static AnimatedOpenShopButton BuildBalance()
    {
        var balance = new CoinBalance();
        var plus = PlusSign(Size.Badge).CenteredOn(Anchor.Right, -Gap.Tight);
        var shopButton = new AnimatedOpenShopButton(balance, plus);
        shopButton.buyIndicator.Sized(Size.Badge * 0.75f).At(Gap.Tight, 0);
        return shopButton.MountOn(Kit.Pressable(balance.Back.Holding(plus)));
    }

    public Tween PlayAnimation() => bump.PlayAnimation();

    /// <summary>The canvas lies in the world, so these two are world points.</summary>
    public Vector3 GetCoinScreenPosition() => Coin.Node.Position;

    /// <inheritdoc cref="GetCoinScreenPosition"/>
    public Vector3 GetButtonScreenPosition() => RectNode.ToWorld(RectNode.Rect.Center);

    /// <summary>Off holds the label on its old number while coins fly; on makes every balance label catch up.</summary>
    public void SetCurrencyIndicatorAutoUpdate(bool isOn)
    {
        currencyIndicator.AutoUpdate = isOn;
        if (isOn)
            signalBus.Fire<CoinsViewUpdateRequired>();
    }

    protected override void Awake()
    {
        base.Awake();
        if (provider.TryGetInstance() is { } previous)
            currencyIndicator.UpdateValue(previous.currencyIndicator.Value);
        if (!ShouldIgnoreRegistration)
            provider.RegisterInstance(this);
        UpdateBuyIndicator();
        TryHide();

        Listen<ShopItemBought>(UpdateBuyIndicator);
        Listen<TransactionCompleted>(UpdateBuyIndicator);
        Listen<LevelCreated>(TryHide);
        Listen<DisableButtons>(() => Button.IsInteractable = false);
        Listen<EnableButtons>(() => Button.IsInteractable = !IsTutorialAhead);

        // The first level's button may be older than the shop's items.
        Listen<HomeInitialized>(UpdateBuyIndicator);

        // A flight that was cut short must not leave the label on an old number for a whole level.
        Listen<TryStartTutorials>(() =>
        {
            if (!Host.Scenes.FindAll<LevelScoreMovementAnimation>().Exists(flight => flight.IsMovementAnimationStarted))
                SetCurrencyIndicatorAutoUpdate(true);
        });
    }

    protected override void OnDestroy() => provider.RemoveInstance(this);

    static Image PlusSign(float size) => Image.Create(Shapes.RoundButton.In(Tone.Green.Face)).Sized(size)
        .Holding(Kit.Icon(Glyph.Plus, size * 0.55f).At(0, size * 0.04f));

    // The indicator goes on first, so that it has woken when this takes over the number of the previous button.
    AnimatedOpenShopButton MountOn(Button button) => button.Holding(buyIndicator).With(currencyIndicator, bump).As(this);

    // The "!" announces something that the coins cover, so the shop opens on its tab unless the tab last seen has some too.
    // A loop rather than a list of the groups, whose code over them was compiled in the frame that opens the shop.
    protected override void Open()
    {
        var first = default(ShopGroup);
        bool isAny = false, isLastSeenAmong = false;
        foreach (var group in shop.GroupsWithItemToBuy())
        {
            if (!isAny)
                first = group;
            isAny = true;
            isLastSeenAmong |= group == groupProvider.Group;
        }
        if (isAny && !isLastSeenAmong)
            signalBus.Fire(new GroupTabSwitched(first));
        base.Open();
    }

    void UpdateBuyIndicator() => buyIndicator.SetActive(shop.HasAnyItemToBuy());

    void TryHide()
    {
        var isOpen = !IsTutorialAhead;
        Button.IsInteractable = isOpen;
        balance.Back.Color = balance.Text.Color = isOpen ? Color.White : InactiveColor;
        Coin.Color = isOpen ? Color.White : InactiveCoinColor;
        plus.SetActive(isOpen);
    }
}
