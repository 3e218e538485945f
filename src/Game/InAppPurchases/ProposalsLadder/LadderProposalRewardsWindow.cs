/*
 * Pops the items of a collected step in one after another and then lets the player close the
 * window with its button. Init must follow creation, because the template leaves the button
 * transparent and switched off until the fade that Init starts has completed. OnClose goes out as
 * closing begins, while the coin animation is requested later, when the window is destroyed.
 */
using Game.Shared.Signals;
using Nembra.Style;
using Nembra.Ui;

namespace Game.InAppPurchases.ProposalsLadder;

/// <summary>Presents the items of a step, which have been granted already.</summary>
public sealed class LadderProposalRewardsWindow : Window
{
    const float Beat = 0.2f;

    [Inject] SignalBus signalBus = null!;
    Node itemsParent = null!;
    CanvasGroup buttonCanvasGroup = null!;
    bool shouldShowCoinsAnimationWindow;

    /// <summary>Raised as the window begins to close.</summary>
    public event Action? OnClose;

    public void Init(bool hasCoins, IEnumerable<LadderProposalItemData> items)
    {
        shouldShowCoinsAnimationWindow = hasCoins;
        var reveal = Tween.Sequence(this).AppendInterval(Beat);
        // Tiles are appended to one sequence, so they appear in turn: after the first 0.2 s, three
        // items take 0.6 s more. The button's fade below runs apart from it and ends after 0.4 s,
        // however many items there are.
        foreach (var item in items)
            reveal.Append(
                itemsParent.Add(LadderProposalRewardItemView.Build(item).Scaled(0)).ScaleTo(1, Beat).Eased(Ease.OutBack));
        buttonCanvasGroup.FadeTo(1, Beat).Eased(Ease.Linear).Delayed(Beat).Unscaled()
            .OnComplete(() => buttonCanvasGroup.IsInteractable = true);
    }

    protected override void BeforeClosing() => OnClose?.Invoke();

    protected override void OnDestroy()
    {
        // A window destroyed without having been closed asks for no coin animation.
        if (IsClosing && shouldShowCoinsAnimationWindow)
            signalBus.Fire<CreateCoinsAnimationWindow>();
    }

    // The ladder's own night covers the ladder, whose title and cards would otherwise show around this panel.
    [Template("UI/" + nameof(LadderProposalRewardsWindow))]
    static LadderProposalRewardsWindow Build() => Kit.Modal<LadderProposalRewardsWindow>(window =>
    [
        Kit.Backdrop(Tone.Pink),
        Kit.Panel(
            Kit.Title("ladder_reward_title", Tone.Pink),
            Kit.Hero(Art.Gift),
            window.itemsParent = Kit.Row().Node,
            Kit.Button("ladder_reward_take", window.Close)
                .With(window.buttonCanvasGroup = new CanvasGroup { Alpha = 0, IsInteractable = false })),
    ]);
}
