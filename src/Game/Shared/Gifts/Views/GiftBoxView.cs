using Game.Shared.Gifts.Animations;
using Nembra.Style;
using RavoltGames.Tools;
using RavoltGames.Ui.Animations;

namespace Game.Shared.Gifts.Views;

/// <summary>One box in the gift-box window. Its gifts are free, except that a bottle skin takes a rewarded ad.</summary>
public sealed class GiftBoxView : GiftOfferView
{
    const float PairOffset = 220;

    readonly SingleGiftAnimation singleGiftAnimation = SingleGiftAnimation.Build(0);
    readonly DoubleGiftAnimation doubleGiftAnimation = DoubleGiftAnimation.Build(PairOffset);
    readonly GiftBoxAnimator giftBoxAnimator;
    readonly Label caption;
    readonly Button openButton;
    readonly ClaimButton simpleClaimButton;
    readonly GiftBoxAnimation plainAnimation;
    readonly RewardedGiftBoxAnimation rewardedAnimation;

    GiftBoxModel giftBoxInfo = new();

    // Two gifts of one kind are shown as one with both counts, as "x2" rather than twice "x1"; each is still claimed.
    GiftBoxModel shownGifts = new();

    GiftBoxView(string captionKey, Tone tone, string placement)
    {
        var halo = Kit.Icon(Art.Glow, Canvas.Size.X).Tinted(Tone.Pink.Face)
            .With(new CanvasGroup { Alpha = 0 }).As(new AlphaFader());
        var target = new RectNode().At(0, GiftStage.Box);
        giftBoxAnimator = GiftBoxAnimator.Build(tone).With(new CanvasGroup { Alpha = 0 });
        plainAnimation = giftBoxAnimator.As(new GiftBoxAnimation(giftBoxAnimator, target));
        rewardedAnimation = giftBoxAnimator.As(new RewardedGiftBoxAnimation(giftBoxAnimator, target, halo));
        caption = Kit.Text(captionKey, TextStyles.Button).At(0, GiftStage.Caption).PoppingIn(Motion.Quick).Inactive();
        openButton = Kit.Button("gift_open", () => ShowGiftAndClaim(), size: Size.WideButton).At(0, GiftStage.Button)
            .With(new ButtonScaleAnimation());
        simpleClaimButton = ClaimButton.Build(Claim).At(0, GiftStage.Button);
        // The gifts come after the box, so that the confetti it bursts into flies behind their names.
        Mount(
            [halo, target, caption, RewardedTube, giftBoxAnimator, singleGiftAnimation, doubleGiftAnimation, simpleClaimButton],
            placement,
            OnAdWatched,
            openButton);
    }

    /// <summary>The box itself: small and unseen until it is put somewhere.</summary>
    public CanvasGroup Box => giftBoxAnimator.Node.Require<CanvasGroup>();

    protected override IEnumerable<ClaimGift> Claims => giftBoxInfo.Gifts.Select(gift => new ClaimGift(gift.Type, gift.Count));

    GiftAnimation SelectedGiftAnimation => shownGifts.Gifts.Count > 1 ? doubleGiftAnimation : singleGiftAnimation;

    public static GiftBoxView Build(string captionKey, Tone tone, string placement) => new(captionKey, tone, placement);

    public void Initialize(GiftBoxModel box)
    {
        giftBoxInfo = box.DeepCopy();
        shownGifts = new GiftBoxModel
        {
            GiftSource = box.GiftSource,
            Gifts = OneOfEachKind(giftBoxInfo.Gifts),
        };
        SignalBus.Fire(new ClaimGiftBox(box));
        AdButtons.IsActive = box.OffersBottleSkin();
        openButton.SetActive(!AdButtons.IsActive);
        SelectedGiftAnimation.Initialize(shownGifts);
    }

    // A loop rather than a grouping by kind: the query's code over the kinds is made at its first call, and that came in the
    // frame that opens the box, costing it a few milliseconds.
    static List<GiftModel> OneOfEachKind(IEnumerable<GiftModel> gifts)
    {
        var kinds = new List<GiftModel>();
        foreach (var gift in gifts)
        {
            var known = kinds.FindIndex(kind => kind.Type == gift.Type);
            if (known < 0)
                kinds.Add(gift);
            else
                kinds[known] = kinds[known] with { Count = kinds[known].Count + gift.Count };
        }
        return kinds;
    }

    public void PlaceBoxAt(ISceneItem place) => Box.Node.Position = place.Node.Position;

    /// <summary>The box comes forward and waits to be opened.</summary>
    public TweenSequence StartGiftAnimation()
    {
        HideButtons();
        return Enter(plainAnimation).AppendCallback(ShowButtons);
    }

    /// <summary>The box comes forward and opens by itself.</summary>
    public TweenSequence StartRedSimpleAnimation() => Enter(plainAnimation).AppendCallback(() => ShowGiftAndClaim());

    /// <summary>The box opens on a bottle skin, which is then offered for an ad.</summary>
    public TweenSequence StartRedRewardedAnimation()
    {
        SetUpTube();
        return Enter(rewardedAnimation)
            .Append(rewardedAnimation.PlayOpenAnimation())
            .Append(RewardedTube.Animate())
            .AppendCallback(ShowButtons);
    }

    public TweenSequence ShowGiftAndClaim()
    {
        FadeButtonsOut();
        return Tween.Sequence(this)
            .Append(plainAnimation.PlayOpenAnimation())
            .Append(SelectedGiftAnimation.ShowGift())
            .AppendCallback(simpleClaimButton.Show);
    }

    TweenSequence Enter(BaseGiftBoxAnimation animation)
    {
        (Box.Node.IsActive, Box.Alpha, caption.Node.IsActive) = (true, 1, true);
        return Tween.Sequence(this).Append(animation.StartAnimation());
    }

    void OnAdWatched()
    {
        if (giftBoxAnimator.IsOpen)
            Claim();
        else
            ShowGiftAndClaim();
    }
}
