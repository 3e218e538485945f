using Game.Shared.Shop.CoinsForAd;
using Game.Shared.Tutorials;
using Nembra.Style;
using RavoltGames.Shop;
using RavoltGames.Ui;

namespace Game.Shared.Shop.Tutorial;

/// <summary>
/// The tutorial's second step, inside the shop: nothing works but the coin button, until its free coins are taken.
/// </summary>
public sealed class ShopTutorial(CoinButton coinButton, Button[] buttonsToControlInteractivity) : Component
{
    const float DelayBeforeHand = 1;
    const float HandTurn = 180;
    const float NoticeHeight = 330;
    const float ShineScale = 1.35f;

    static readonly Vector2 HoleSize = Size.HalfButton + new Vector2(Gap.Wide);

    readonly InvertedUiMask invertedUiMask = InvertedUiMask.Build(HoleSize).Inactive();
    readonly ClickingHandAnimation hand = ClickingHandAnimation.Build().Rotated(HandTurn).Inactive();
    readonly Stack notice = Kit.Speech("shop_tutorial_coins").PoppingIn().Inactive();
    readonly Image shine = Kit.Box(Palette.Gold.WithAlpha(0)).Sized(HoleSize.X, HoleSize.Y);

    [Inject] IShopTutorialAvailability availability = null!;
    [Inject] UiBlocker uiBlocker = null!;
    [Inject] IShopGroupProvider groupProvider = null!;
    [Inject] IItemPriceProvider prices = null!;

    public bool IsActive { get; private set; }

    public static ShopTutorial Build(CoinButton coinButton, Button[] otherButtons) =>
        new RectNode().Stretched().As(new ShopTutorial(coinButton, otherButtons))
            .Also(it => it.Holding(it.invertedUiMask, it.shine, it.notice, it.hand));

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
        Tween.DelayedCall(this, DelayBeforeHand, PointAtCoinButton);
    }

    protected override void OnDestroy() => uiBlocker.IsBlocked = false;

    void SetRunning(bool isRunning)
    {
        IsActive = uiBlocker.IsBlocked = isRunning;
        invertedUiMask.SetActive(isRunning);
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
        invertedUiMask.ScaleIn(1);
        coinButton.Button.IsInteractable = true;
    }

    void OnTutorialEnded()
    {
        coinButton.UpdateState(isShopTutorial: false);
        hand.Node.Destroy();
        notice.SetActive(false);
        SetRunning(false);

        shine.Node.Position = coinButton.Node.Position;
        shine.FadeTo(0, Motion.Slow).From(0.9f);
        shine.ScaleTo(ShineScale, Motion.Slow);
    }
}
