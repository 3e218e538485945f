/*
 * Draws one step of the ladder and plays its changes of state, leaving the payment to whoever
 * listens to OnClicked. Build creates the nodes, and SetupView must follow, since it sets the
 * price, shows the right parts and unlocks the card if it is due. Later, Unlock and
 * SetProposalCollected move the card forward. The button's pulse, its shrinking on collection and
 * its resting size share one scale, so the pulse is stopped before the others take over.
 */
using Game.InAppPurchases.Configs;
using Nembra.Localization;
using Nembra.Style;

namespace Game.InAppPurchases.ProposalsLadder;

/// <summary>One step's card: locked, buyable or collected.</summary>
public sealed class LadderProposalView : Component
{
    public const float Height = 196;

    const float ButtonMotion = 0.2f;
    const float ButtonIdleCooldown = 1.2f;
    const float GlarePause = 2;

    const float PriceSize = 44;

    static readonly Vector2 buttonSize = new(300, 116);

    [Inject] L10n l10n = null!;
    Button button = null!;
    Label priceText = null!;
    Image priceIcon = null!, lockIcon = null!, fader = null!, collectedIcon = null!, glare = null!;
    /// <summary>
    /// The running pulse of the button, kept so that it can be killed before another one starts.
    /// </summary>
    Tween? idle;

    LadderProposalView(LadderProposal proposal, List<LadderProposalItemData> items) => (Proposal, Items) = (proposal, items);

    public event Action<LadderProposalView>? OnClicked;

    public LadderProposal Proposal { get; }
    public List<LadderProposalItemData> Items { get; }
    public string LadderProposalId => Proposal.ProposalId;
    /// <summary>
    /// Stays true once the step is collected, so the step now open is one that is unlocked and not
    /// collected.
    /// </summary>
    public bool IsProposalUnlocked { get; private set; }
    public bool IsProposalCollected { get; private set; }
    public Button GetProposalButton => button;

    bool IsPaidWithAds => Proposal.PriceType == LadderProposalPriceType.RewardedAds;

    public static LadderProposalView Build(LadderProposal proposal, ProposalsLaddersSettings settings, bool isCollected)
    {
        var look = settings.GetView(proposal.ProposalType);
        var goods =
            proposal.ProposalItems.ConvertAll(item => new LadderProposalItemData(
                settings.GetItemIcon(item.ItemId), item.Count, IsCoins: item.ItemId == ProposalsLadderRewardRewardType.Coins));
        var card = new LadderProposalView(proposal, goods) { IsProposalCollected = isCollected };
        var items = card.Items.Select(item => LadderProposalItemView.Build(look.LadderProposalItemSprite, item, isCollected));
        // The centre of the button, measured from the card's right edge: half of its 300 width
        // plus the gap. The tick uses the same centre, so it appears where the button was.
        var buttonX = -Gap.Normal - buttonSize.X / 2;
        return Image.Create(look.LadderProposalBgSprite).Sized(Size.Content, Height).As(card).Holding(
            Stack.Row(Gap.Tight, items).Pinned(Anchor.Left, Gap.Normal, Gap.Tight / 2),
            card.BuildButton().CenteredOn(Anchor.Right, buttonX, Gap.Tight / 2),
            card.fader = Kit.Box(Palette.Cream.WithAlpha(0.55f)).Stretched(),
            card.collectedIcon = Kit.Disc(Tone.Green.Face, Size.Icon).CenteredOn(Anchor.Right, buttonX, Gap.Tight / 2)
                .Holding(Kit.Icon(Glyph.Check, Size.Glyph)));
    }

    /// <param name="paymentsMade">The ads watched so far.</param>
    /// <param name="price">The store's price, or the number of coins or ads.</param>
    public void SetupView(int paymentsMade, string price, bool isUnlocked, float animationDelay)
    {
        fader.SetActive(IsProposalCollected);
        collectedIcon.SetActive(IsProposalCollected);
        button.SetActive(!IsProposalCollected);
        // Off until Unlock turns it on, which it does not do for a collected card.
        button.IsInteractable = false;
        priceIcon.Sprite = IsPaidWithAds ? Glyph.Video : Proposal.PriceType == LadderProposalPriceType.Coins ? Art.Coin : null;
        priceIcon.SetActive(priceIcon.Sprite is not null);
        // The icon and the gap beside it take their width from the label, so a price without an
        // icon may run wider.
        priceText.MaxWidth = buttonSize.X - Gap.Wide - (priceIcon.Sprite is null ? 0 : Size.Glyph + Gap.Tight);
        priceText.Text = Proposal.PriceType == LadderProposalPriceType.Free ? l10n.Localize("ladder_free") : price;
        // Replaces the plain price set above with the progress.
        if (IsPaidWithAds)
            UpdateView(paymentsMade);
        if (Proposal.PriceType == LadderProposalPriceType.Iap)
            PlayGlare();
        if (isUnlocked)
            Unlock();
        this.Scaled(0).ScaleTo(1, Motion.Normal).Eased(Ease.OutBack).Delayed(animationDelay).Unscaled();
    }

    /// <summary>
    /// With one ad watched out of a price of 3, this shows "1/3".
    /// </summary>
    public void UpdateView(int paymentsMade) => priceText.Text = $"{paymentsMade}/{Proposal.Price}";

    public void Unlock()
    {
        // Set before the early return, so that a collected card counts as unlocked too, while its
        // hidden button is left alone.
        IsProposalUnlocked = true;
        if (IsProposalCollected)
            return;
        lockIcon.SetActive(false);
        button.IsInteractable = true;
        button.Node.Require<ButtonLook>().Tone = IsPaidWithAds ? Tone.Orange : Tone.Green;
        PlayButtonAnimation();
    }

    public void SetProposalCollected()
    {
        IsProposalCollected = true;
        button.IsInteractable = false;
        // The pulse loops on the scale that the next line animates, so it has to end first.
        StopButtonAnimation();
        button.ScaleTo(0, ButtonMotion).Eased(Ease.Linear).OnComplete(() => button.SetActive(false));
        fader.SetActive(true);
        collectedIcon.SetActive(true);
        // The tick waits 0.2 s, the time that the button takes to shrink away.
        collectedIcon.Scaled(0).ScaleTo(1, Motion.Normal).Eased(Ease.OutBack).Delayed(ButtonMotion);
    }

    public void UpdateRewardedAvailability(bool isAvailable)
    {
        // Steps with another kind of payment ignore ad availability, and a collected step keeps
        // its button off. Whether the step is unlocked is checked on the click instead.
        if (IsPaidWithAds && !IsProposalCollected)
            button.IsInteractable = isAvailable;
    }

    public void PlayButtonAnimation()
    {
        // Lets a repeated call restart the pulse rather than run two on one button.
        StopButtonAnimation();
        idle = Tween.Sequence(this)
            .AppendInterval(ButtonIdleCooldown)
            .Append(button.PunchScale(new Vector3(0.04f), ButtonMotion, vibrato: 1, elasticity: 0).Looped(2))
            .Looped();
    }

    public void StopButtonAnimation()
    {
        idle?.Kill();
        // A pulse killed halfway would leave the button at an odd size.
        button.Scaled(1);
    }

    Button BuildButton()
    {
        priceIcon = Kit.Icon(null, Size.Glyph);
        // One size for every price in every language: the longest, "Бесплатно", fills the button.
        priceText = Kit.Label(TextStyles.Hud.Resized(PriceSize)).Hugging(buttonSize.X - Size.Glyph - Gap.Wide);
        // Invisible at scale 0 until PlayGlare grows it, which SetupView starts for steps sold
        // through the store.
        glare = Kit.Icon(Art.Sparkle, Size.Glyph).CenteredOn(Anchor.TopLeft, Gap.Normal, -Gap.Tight).Scaled(0);
        lockIcon = Kit.Badge(Kit.Icon(Glyph.Lock), Tone.Purple);
        return button = Kit.Button(Stack.Row(Gap.Tight, priceIcon, priceText), Tone.Grey, buttonSize, OnButtonClicked)
            .Holding(glare, lockIcon);
    }

    void PlayGlare() => Tween.Sequence(this)
        .Append(glare.ScaleTo(1, Motion.Normal))
        .Append(glare.ScaleTo(0, Motion.Normal))
        .AppendInterval(GlarePause)
        .Looped();

    void OnButtonClicked()
    {
        if (IsProposalUnlocked)
        {
            OnClicked?.Invoke(this);
            return;
        }

        // Completes a shake still in progress, so that quick taps each start from the lock's
        // resting angle.
        lockIcon.KillTweens(complete: true);
        lockIcon.PunchRotation(25, Motion.Slow);
    }
}
