/*
 * Modal window that sells one bundle, with its pictures, texts, countdown, content tiles and
 * price. Build creates the empty tree and fills the node fields; SetupView must then be called to
 * supply the data, block input and pause the game, which BeforeClosing undoes. The opening
 * animation plays at once, or after the no-ads offer closes if that window is open. The window
 * closes on a purchase, on its close button or when BundleOfferEnded names its bundle; it does not
 * itself act on the countdown reaching zero.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.Stores;
using Game.InAppPurchases.Views;
using Game.Shared.Offers;
using Game.Shared.Signals;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Shop;
using RavoltGames.Signals;
using RavoltGames.Ui.Animations;

namespace Game.InAppPurchases.IapBundles;

public sealed class IapBundleOfferWindow : Window, IIapOfferWindow
{
    const float DelayNextProductAnimation = 0.08f;
    const int ProductsInRow = 4;

    [Inject] ShopIconSettings icons = null!;
    [Inject] IIapStore store = null!;
    [Inject] Checkout checkout = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] L10n l10n = null!;
    /// <summary>
    /// This and the node fields below are assigned inside Build's tree expression, so they are
    /// ready before SetupView runs.
    /// </summary>
    WindowOpeningAnimation windowOpeningAnimation = null!;
    BumpAnimation bumpAnimation = null!;
    Image headerImage = null!, bgImage = null!, shineImage = null!, glassesImage = null!, discountContainer = null!;
    Label headerText = null!, descriptionText = null!, price = null!, discountPrice = null!, discountText = null!;
    CountdownText timerText = null!;
    Stack timerChip = null!;
    Node shopProductsContainer = null!;
    /// <summary>
    /// Null when the bundle has no duration; Update then leaves the countdown alone.
    /// </summary>
    IapBundleTimer? timer;

    public string ProductId { get; private set; } = "";

    public void SetupView(IapBundleConfig bundle, IapBundleProductSettings viewSettings, IapBundleTimer? bundleTimer)
    {
        // BlockInput and PauseGame are matched by ResumeInput and ResumeGame in BeforeClosing; a
        // signal added to one side needs its partner on the other.
        signalBus.Fire<CheckConnection>();
        signalBus.Fire<BlockInput>();
        signalBus.Fire<PauseGame>();
        Listen<BundleOfferEnded>(OnBundleOfferEnded);

        (ProductId, timer) = (bundle.Id, bundleTimer);
        timerChip.SetActive(timer is not null);
        (headerImage.Sprite, bgImage.Sprite) = (viewSettings.BundleHeaderSprite, viewSettings.BundleBackgroundSprite);
        // The title takes its tone from the header sprite's ink; without one it keeps the
        // template's style.
        if (viewSettings.BundleHeaderSprite?.Ink is { } plate)
            headerText.Style = headerText.Style.On(Tone.Of(plate));
        (shineImage.Sprite, glassesImage.Sprite) = (viewSettings.BundleShineSprite, viewSettings.BundleMascotGlassesSprite);
        (headerText.Text, descriptionText.Text) = (l10n.Localize(bundle.Title), l10n.Localize(bundle.Description));
        ShowPrice(bundle);
        foreach (var content in bundle.ShopProductsList)
        {
            var view = IapBundleShopProductView.Build(
                viewSettings.BundleShopProductBackgroundSprite, IconOf(content), CaptionOf(content));
            // Tiles start at scale zero and stay invisible until PlayOpening has finished the
            // window's own animation and grows them.
            shopProductsContainer.Add(view.Scaled(0));
        }

        if (uiBuilder.Find<NoAdsOfferWindow>() is null)
            PlayOpening();
        else
            WaitForNoAdsOffer();
    }

    /// <summary>Closes whatever the store answers: the grant follows from the purchase's result.</summary>
    public void Purchase()
    {
        checkout.TryBuy(ProductId);
        Close();
    }

    protected override void Update()
    {
        // Reading stops once closing begins, so the last figure stays on screen while the window
        // goes away.
        if (timer is not null && !IsClosing)
            timerText.Show(timer.SecondsLeft);
    }

    protected override void BeforeClosing()
    {
        signalBus.Fire<ResumeInput>();
        signalBus.Fire<ResumeGame>();
    }

    /// <summary>
    /// The assignments within the tree do two jobs: they place a node and hand it to its field.
    /// Taking one out leaves that field null for SetupView or Update.
    /// </summary>
    [Template("UI/" + nameof(IapBundleOfferWindow))]
    static IapBundleOfferWindow Build() => Kit.Modal<IapBundleOfferWindow>(window =>
    {
        var time = Kit.Label(TextStyles.Hud).With(window.timerText = new CountdownText(window.FormatTime));
        // Cells have the tile's own size, and five contents give a row of four and a row of one.
        var products = new CustomUiGrid(new Vector2(IapBundleShopProductView.TileSize), new Vector2(Gap.Normal))
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = ProductsInRow,
        };
        // The opening animation is told not to play from awake, because SetupView decides whether
        // it has to wait.
        return
        [
            Kit.Panel(
                window.headerImage = Kit.Title(window.headerText = Kit.Label(TextStyles.Title)),
                OfferKit.Stage(
                    window.bgImage = Image.Create(null),
                    window.shineImage = Image.Create(null),
                    window.glassesImage = Kit.Icon(null, OfferKit.StageHeight).At(0, Gap.Tight),
                    window.timerChip = OfferKit.TimerChip(time).Pinned(Anchor.Bottom, 0, -Gap.Tight),
                    window.discountContainer = OfferKit.Sticker(window.discountText = Kit.Label(TextStyles.Button))
                        .Pinned(Anchor.BottomRight, -Gap.Tight, Gap.Tight)),
                window.descriptionText = Kit.Label(TextStyles.Body),
                window.shopProductsContainer = new RectNode().With(products),
                window.discountPrice = OfferKit.Struck(TextStyles.Heading),
                Kit.Button(null, window.price = Kit.Label(TextStyles.Title), window.Purchase, size: Size.WideButton).Named("Buy")
                    .With(window.bumpAnimation = new BumpAnimation(1.04f, Motion.Normal) { Delay = 2 * Motion.Slow }),
                Kit.CloseButton(window.Close)).With(window.windowOpeningAnimation = new() { PlayFromAwake = false }),
        ];
    });

    /// <summary>
    /// Without a store listing the button falls back to a localized "store_buy" text and both
    /// discount marks are hidden, since there is no store price to compare with.
    /// </summary>
    void ShowPrice(IapBundleConfig bundle)
    {
        var listing = store.ListingOf(bundle.Id);
        // A configured discount price of 0 means that there is no discount to show.
        var isDiscounted = listing is not null && bundle.DiscountPrice != 0;
        price.Text = listing?.LocalizedPriceString ?? l10n.Localize("store_buy");
        // The crossed-out figure is the configuration's, written as the store writes the price beside it.
        discountPrice.Text = listing is null ? "" : PriceText.Like(listing.LocalizedPriceString, (decimal)bundle.DiscountPrice);
        discountText.Text = $"-{bundle.DiscountPercent}%";
        discountPrice.SetActive(isDiscounted);
        discountContainer.SetActive(isDiscounted);
    }

    /// <summary>
    /// The id is lower-cased before matching, so the constants must be lower case to match. The
    /// fallback after the switch serves two cases: an id not listed here, and a listed one whose
    /// icon is unset. Content without a shop group is looked up among the boosters.
    /// </summary>
    Sprite IconOf(ShopProductConfig content) => content.ProductId.ToLowerInvariant() switch
    {
        ShopProductConfig.NoAdsShopProductId => icons.NoAdsIcon,
        ShopProductConfig.Coins => icons.CoinsIcon,
        ShopProductConfig.RandomBottleSkin => icons.RandomBottleSkinIcon,
        _ => null,
    } ?? icons.GetActiveSpriteFor(content.ShopGroup ?? ShopGroup.Boosters, content.ProductId);

    // A single item has no count to show: a bottle that comes alone says what it is, and the end of the ads that it is for
    // good.
    string CaptionOf(ShopProductConfig content) => content switch
    {
        _ when content.ProductId.ToLowerInvariant() == ShopProductConfig.NoAdsShopProductId => l10n.Localize("bundle_no_ads_tile"),
        { Count: >= 2 } => OfferItemView.CountText(content.ProductId.IsId(ShopProductConfig.Coins), content.Count),
        _ when content.ProductId.IsId(ShopProductConfig.RandomBottleSkin) => l10n.Localize("bundle_bottle_skin"),
        _ => "",
    };

    // Under a day, as the offer's button beside the board writes it: hours, minutes and seconds, even with no hours left.

    string FormatTime(TimeSpan left) => left.Days > 0
        ? $"{left:dd}{l10n.Localize("offer_days_short")} {left:hh\\:mm\\:ss}"
        : CountdownText.Short(left);

    // That window comes back to the front with its dimmer, or this one's would keep the player from closing it.
    void WaitForNoAdsOffer()
    {
        var (siblings, offer) = (Node.Parent!.Children, uiBuilder.Find<NoAdsOfferWindow>()!.Node);
        // Each window's dimmer is the sibling just before it. With the no-ads pair at 0 and 1 and
        // this pair at 2 and 3, place is 0: this dimmer moves to 0 and this window to 1, which
        // pushes the no-ads pair to 2 and 3, in front. The lower bound covers an offer that sits
        // at index 0.
        var place = Math.Max(0, offer.SiblingIndex - 1);
        // The dimmer moves first, because it is found through the window's present index.
        siblings[Node.SiblingIndex - 1].SiblingIndex = place;
        Node.SiblingIndex = place + 1;
        // Until this signal comes, the window is set up but its opening has not played and its
        // tiles are still at scale zero.
        Listen<NoAdsOfferClosed>(PlayOpening);
    }

    /// <summary>
    /// The bump and the tiles wait for the window's animation to complete. Tiles then follow one
    /// another: the third, at index 2, starts after 0.16 seconds.
    /// </summary>
    void PlayOpening() => windowOpeningAnimation.Play().OnComplete(() =>
    {
        bumpAnimation.StartAnimation();
        foreach (var (index, product) in shopProductsContainer.Children.Index())
            product.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack).Delayed(DelayNextProductAnimation * index);
    });

    /// <summary>
    /// The signal goes out for every bundle that ends, so the id decides whether it concerns this
    /// window.
    /// </summary>
    void OnBundleOfferEnded(BundleOfferEnded signal)
    {
        if (ProductId.IsId(signal.IapBundleProduct))
            Close();
    }
}

public sealed class IapBundleShopProductView : OfferItemView
{
    /// <summary>
    /// Shared with the window's grid, so that tile and cell sizes change together.
    /// </summary>
    public const float TileSize = 180;

    public static IapBundleShopProductView Build(Sprite? background, Sprite icon, string caption) =>
        Tile<IapBundleShopProductView>(Image.Create(background), icon, caption, TileSize);
}
