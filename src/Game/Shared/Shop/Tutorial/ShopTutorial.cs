using Game.Shared.Shop.CoinsForAd;
using Game.Shared.Tutorials;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Shop;
using RavoltGames.Ui;

namespace Game.Shared.Shop.Tutorial;

/// <summary>
/// The tutorial's second step, inside the shop: nothing works but the coin button, until its free coins are taken. Then
/// the outline moves on to the buy that the tip names, while the coins are enough for it.
/// </summary>
public sealed class ShopTutorial(CoinButton coinButton, Button buyButton, Button[] buttonsToControlInteractivity) : Component
{
    const float DelayBeforeHand = 1;
    const float HandTurn = 180;
    const float NoticeHeight = 330;
    const float ShineScale = 1.35f;
    const float FrameWidth = 12;

    // The hole hugs the button's plate, so the spotlight takes its shape rather than showing a box of the panel around it.
    static readonly Vector2 HoleSize = Size.HalfButton + new Vector2(Gap.Tight);
    static readonly Vector2 FrameSize = HoleSize + new Vector2(2 * FrameWidth);
    static readonly Sprite Frame = new("Art/Hud/frame");

    readonly InvertedUiMask invertedUiMask = InvertedUiMask.Build(HoleSize).Inactive();
    readonly ClickingHandAnimation hand = ClickingHandAnimation.Build().Rotated(HandTurn).Inactive();
    readonly Stack notice = Kit.Speech("shop_tutorial_coins").PoppingIn().With(new CanvasGroup()).Inactive();
    readonly Image shine = Kit.Box(Palette.Gold.WithAlpha(0)).Sized(HoleSize.X, HoleSize.Y);
    readonly Image outline = Outline();

    [Inject] IShopTutorialAvailability availability = null!;
    [Inject] UiBlocker uiBlocker = null!;
    [Inject] IShopGroupProvider groupProvider = null!;
    [Inject] IItemPriceProvider prices = null!;
    [Inject] IShop shop = null!;

    ClickingHandAnimation? buyHand;
    Tween? noticeFade;
    Tween? outlineFade;

    public bool IsActive { get; private set; }

    public static ShopTutorial Build(CoinButton coinButton, Button buyButton, Button[] otherButtons) =>
        new RectNode().Stretched().As(new ShopTutorial(coinButton, buyButton, otherButtons))
            .Also(it => it.Holding(it.invertedUiMask, it.shine, it.outline, it.notice, it.hand));

    /// <summary>Whether a hand points at the buy after the free coins.</summary>
    public bool IsPointingAtBuy => buyHand.Exists();

    protected override void Start()
    {
        if (!availability.IsAvailable())
            return;
        Listen<ShopTutorialEnded>(OnTutorialEnded);

        // On a tab without a price the coin button is hidden, and the player would be shut in.
        if (!prices.HasPrice(groupProvider.Group))
            return;
        SetRunning(true);
        coinButton.Button.IsInteractable = false;

        // The dim of the tutorial's first step fades as the shop comes in: this one takes its place in the same time, so that
        // the screen does not brighten between the two. The hand comes once the shop has settled.
        invertedUiMask.PlaceMask(coinButton.Node.Position);
        invertedUiMask.ScaleIn(1, shadeTime: Motion.Quick);
        Tween.DelayedCall(this, DelayBeforeHand, PointAtCoinButton);
    }

    protected override void OnDestroy()
    {
        uiBlocker.IsBlocked = false;
        buyButton.Clicked -= StopPointingAtBuy;
    }

    static Image Outline()
    {
        var frame = Image.Create(Frame).Tinted(Palette.Gold).Sized(FrameSize.X, FrameSize.Y).With(new CanvasGroup()).Inactive();
        frame.SliceScale = (Size.Radius + FrameWidth) / Shapes.RoundedRadius;
        return frame.Breathing(1.04f);
    }

    void SetRunning(bool isRunning)
    {
        IsActive = uiBlocker.IsBlocked = isRunning;
        if (isRunning)
            invertedUiMask.SetActive(true);
        else
            invertedUiMask.FadeOut();
        foreach (var button in buttonsToControlInteractivity)
            button.IsInteractable = !isRunning;
    }

    void PointAtCoinButton()
    {
        var target = coinButton.Node.Position;
        hand.SetActive(true);
        hand.PlaceBelow(target, -Gap.Normal);
        hand.Appear().OnComplete(() => hand.PlayTapOnTargetAnimation(target, -Gap.Normal));
        notice.At(0, Node.ToLocal(target).Y + NoticeHeight).SetActive(true);
        invertedUiMask.PlaceMask(target);
        Surround(target);
        coinButton.Button.IsInteractable = true;
    }

    void Surround(Vector3 target)
    {
        outlineFade?.Kill();
        outline.Node.Require<CanvasGroup>().Alpha = 1;
        outline.Node.Position = target;
        outline.SetActive(true);
    }

    void OnTutorialEnded()
    {
        coinButton.UpdateState(isShopTutorial: false);
        hand.FadeAway();
        HideNotice();
        SetRunning(false);

        shine.Node.Position = coinButton.Node.Position;
        shine.FadeTo(0, Motion.Slow).From(0.9f);
        shine.ScaleTo(ShineScale, Motion.Slow);
        outlineFade = outline.FadeAway();
        PointAtBuy();
    }

    void HideNotice() => noticeFade = notice.FadeAway();

    // A new line springs up in the place of one that is still fading.
    void ShowNotice(Vector3 target)
    {
        noticeFade?.Kill();
        notice.Node.Require<CanvasGroup>().Alpha = 1;
        notice.SetActive(false);
        notice.At(0, Node.ToLocal(target).Y + NoticeHeight).SetActive(true);
    }

    // The tip promised a surprise skin for the coins: the spotlight and a hand go on to that buy, until it is pressed or
    // the tab changes. Nothing is locked now, and a buy out of reach is never urged.
    void PointAtBuy()
    {
        if (!prices.HasPrice(groupProvider.Group) || !shop.IsEnoughMoneyToBuyItems(groupProvider.Group))
            return;
        var target = buyButton.Node.Position;
        Surround(target);
        invertedUiMask.PlaceMask(target);
        invertedUiMask.ScaleIn(1);
        notice.Caption().Node.Require<LocalizedText>().SetKey("shop_tutorial_buy");
        ShowNotice(target);
        var shown = buyHand = Node.Add(ClickingHandAnimation.Build().Rotated(HandTurn));
        shown.PlaceBelow(target, -Gap.Normal);
        shown.Appear().OnComplete(() => shown.PlayTapOnTargetAnimation(target, -Gap.Normal));
        buyButton.Clicked += StopPointingAtBuy;
        Listen<GroupTabSwitched>(StopPointingAtBuy);
    }

    void StopPointingAtBuy()
    {
        buyButton.Clicked -= StopPointingAtBuy;
        if (buyHand is { } leaving)
            leaving.FadeAway()?.OnComplete(leaving.Node.Destroy);
        buyHand = null;
        invertedUiMask.FadeOut();
        outlineFade = outline.FadeAway();
        HideNotice();
    }
}
