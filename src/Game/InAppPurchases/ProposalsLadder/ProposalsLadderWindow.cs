/*
 * Shows the ladder as a scrolling list of cards and moves it on as steps are collected. Init must
 * follow creation: it fires the signal to block input, builds the cards from the config and the
 * save, and starts listening. A click leads to Pay; when the collected signal comes back,
 * PresentReward opens the rewards window, and its closing marks the card and unlocks the next. The
 * cards keep the order of the proposals, which unlocking and scrolling rely on.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.Saves;
using Game.InAppPurchases.Stores;
using Game.Shared.Offers;
using Game.Shared.Shop.Buttons;
using Game.Shared.Signals;
using Game.TrustedTime;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.InAppPurchases.ProposalsLadder;

public sealed partial class ProposalsLadderWindow : Window, IProposalsLadderWindow
{
    /// <summary>
    /// Room for four and a half cards with their gaps, so a longer list shows a card cut in half at
    /// its lower edge.
    /// </summary>
    const float ListHeight = 4.5f * (LadderProposalView.Height + Gap.Tight);
    const float DelayProposalAnimation = 0.06f;
    const float ScrollDelay = 0.4f;
    const float ScrollDuration = 0.45f;

    readonly List<LadderProposalView> cards = [];

    [Inject] ProposalsLaddersSettings settings = null!;
    [Inject] ProposalsLaddersController controller = null!;
    [Inject] InAppPurchasesSaver saver = null!;
    [Inject] IIapStore store = null!;
    [Inject] ITrustedTimeService time = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] UiBuilder uiBuilder = null!;
    Node ladderProposalsParent = null!;
    CountdownText timerText = null!;
    DateTime endsAt;
    /// <summary>
    /// Holds either the pending delay or the scroll itself, so killing it cancels whichever is
    /// under way.
    /// </summary>
    Tween? scrolling;

    public IReadOnlyList<LadderProposalView> Cards => cards;

    public void Init(ProposalsLadderConfig config)
    {
        // The controller clears this flag at the next activation.
        saver.Ladder.IsWindowShown = true;
        saver.Save();
        signalBus.Fire<CheckConnection>();
        signalBus.Fire<BlockInput>();

        // Fixes the end as a moment once, and Update counts down to it. With 1.5 hours left, the
        // timer starts from 5400 seconds.
        endsAt = time.UtcNow.AddHours(controller.HoursLeft);
        config.Proposals.ForEach(AddCard);
        // The handlers below look up cards, so the list is filled first.
        Listen<ProductPurchased>(CloseProgressWindow);
        Listen<ProductPurchaseFailed>(OnProductPurchaseFailed);
        Listen<ProposalsLadderRewardCollected>(PresentReward);
        Listen<RewardedAdAvailabilityChanged>(signal =>
            cards.ForEach(card => card.UpdateRewardedAvailability(signal.IsAvailable)));
        ScrollToLastUnlockedProposalSoon();
    }

    /// <summary>
    /// Drops fractions, so 59.9 seconds show as 59, and stops at 0 once the end has passed.
    /// </summary>
    protected override void Update() => timerText.Show((int)Math.Max(0, (endsAt - time.UtcNow).TotalSeconds));

    // Any later, and it would lift the block of a window opened during the fade.
    protected override void BeforeClosing() => signalBus.Fire<ResumeInput>();

    protected override void OnDestroy()
    {
        // Not closing means that the game is quitting.
        if (!IsClosing)
            return;
        // The progress window stands under the global root rather than inside this one, so it is
        // closed separately.
        CloseProgressWindow();
        signalBus.Fire(new ProposalsLadderWindowClosed(saver.Ladder.GetActivationTimeStamp(), saver.Ladder.CountCollected()));
    }

    [Template("UI/" + nameof(ProposalsLadderWindow))]
    static ProposalsLadderWindow Build() => Kit.Modal<ProposalsLadderWindow>(window =>
    [
        Kit.Backdrop(Tone.Pink),
        Kit.Panel(
            Kit.Title("ladder_title", Tone.Pink),
            OfferKit.TimerChip(Kit.Label(TextStyles.Hud).With(window.timerText = new CountdownText(CountdownText.Short))),
            Kit.Text("ladder_hint", TextStyles.Caption with { Color = Palette.Ink }),
            Kit.Scroll(window.ladderProposalsParent = Stack.Column(Gap.Tight).Node, ListHeight),
            Kit.CloseButton(window.Close)),
        CoinBalance.Build().Pinned(Anchor.TopRight, -Gap.Wide, -Gap.Normal),
    ]);

    void AddCard(LadderProposal proposal)
    {
        // The save must already hold an entry for each step in the config.
        var entry = saver.Ladder.GetProposalSaveData(proposal.ProposalId)!;
        var card = ladderProposalsParent.Add(LadderProposalView.Build(proposal, settings, entry.IsGivenToPlayer));
        var isUnlocked = saver.IsLadderProposalUnlocked(proposal.ProposalId);
        // The count is still that of the cards before this one, so the first appears at once, the
        // second after 0.06 s and the third after 0.12 s.
        card.SetupView(entry.PaymentAmount, GetPriceText(proposal), isUnlocked, DelayProposalAnimation * cards.Count);
        card.OnClicked += clicked => Pay(clicked).Forget();
        cards.Add(card);
    }

    string GetPriceText(LadderProposal proposal)
    {
        // A plain number of coins or ads; the card replaces it for free and ad steps.
        if (proposal.PriceType != LadderProposalPriceType.Iap)
            return $"{proposal.Price}";
        if (store.ListingOf(proposal.IapProductId) is { } listing)
            return listing.LocalizedPriceString;

        var price = store.GetUSDPrice(proposal.IapProductId);
        Log.Warning($"[ProposalsLadder] The store has no price for '{proposal.IapProductId}'. Showing the "
            + $"catalog price {price} instead.");
        // Invariant formatting keeps the decimal point in every locale, as in "$4.99". A price of
        // zero or less leaves the button without text.
        return price > 0 ? FormattableString.Invariant($"${price:0.00}") : "";
    }

    void PresentReward(ProposalsLadderRewardCollected signal)
    {
        // The signal carries just an id, and a step without a card here is ignored.
        if (cards.Find(card => card.LadderProposalId.IsId(signal.LadderProposalId)) is not { } collected)
            return;
        var rewards = uiBuilder.CreateWindow<LadderProposalRewardsWindow>(UiRootType.Global);
        var hasCoins = collected.Proposal.ProposalItems.Exists(item => item.ItemId == ProposalsLadderRewardRewardType.Coins);
        rewards.Init(hasCoins, collected.Items);
        // The step is granted by now, but its card changes only as the rewards window begins to
        // close and no longer covers it.
        rewards.OnClose += () => MoveOnFrom(collected);
    }

    void MoveOnFrom(LadderProposalView collected)
    {
        // The rewards window stands under the global root and can outlast this one, whose cards
        // would then be gone.
        if (IsDestroyed)
            return;
        collected.SetProposalCollected();
        // Past the last card this gives null, so collecting the final step unlocks nothing.
        cards.ElementAtOrDefault(cards.IndexOf(collected) + 1)?.Unlock();
        ScrollToLastUnlockedProposalSoon();
    }

    void ScrollToLastUnlockedProposalSoon()
    {
        scrolling?.Kill();
        scrolling = Tween.DelayedCall(this, ScrollDelay, ScrollToLastUnlockedProposal).Unscaled();
    }

    void ScrollToLastUnlockedProposal()
    {
        var index = cards.FindLastIndex(card => card is { IsProposalUnlocked: true, IsProposalCollected: false });
        // With no open step left, the list stays where it is.
        if (index < 0)
            return;

        // The step before stays in sight, so that the player sees where they are.
        var view = Node.GetInChildren<ScrollView>()!;
        // Indexes 0 and 1 both give offset 0. Index 4 gives three rows, which puts card 3 at the
        // top and the open one below it.
        var offset = Math.Max(0, index - 1) * (LadderProposalView.Height + Gap.Tight);
        scrolling = Tween.To(this, () => view.Offset, value => view.Offset = value, offset, ScrollDuration)
            .Eased(Ease.InOutSine).Unscaled();
    }
}
