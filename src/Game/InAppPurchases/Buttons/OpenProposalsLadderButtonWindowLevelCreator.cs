/*
 * Shows the ladder's button while the ladder is active on a standard level. Level starts and
 * ladder activation go through Present, which waits, updates the button and may then open the
 * ladder's window; a restart only updates the button.
 */
using Game.InAppPurchases.ProposalsLadder;
using Game.Shared.Signals;
using Game.Shared.Statistics;

namespace Game.InAppPurchases.Buttons;

/// <summary>Also opens the ladder by itself, once in each activation, before the player has begun a level.</summary>
public sealed class OpenProposalsLadderButtonWindowLevelCreator(
    ProposalsLaddersController controller, ProposalsLaddersSettings settings,
    PlayerActionsTracker player, OfferPacing pacing, Clock clock)
    : OfferButtonCreator<ProposalsLadderButtonWindow>
{
    const float StartDelay = 0.15f;

    protected override Vector2 Offset => Placement.LadderButtonOffset;

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<LevelStarted>(() => Present(isLevelStart: true).Forget());
        SignalBus.Subscribe<ProposalsLadderActivated>(() => Present(isLevelStart: false).Forget());
        SignalBus.Subscribe<LevelRestarted>(() => CreateWindow(IsStandardLevelOnScreen));
        SignalBus.Subscribe<ProposalsLadderCompleted>(CloseWindow);
        SignalBus.Subscribe<ProposalsLadderDeactivated>(CloseWindow);
    }

    async Task Present(bool isLevelStart)
    {
        await clock.DelayUnscaled(StartDelay);
        // The order matters. CreateWindow comes first because it also places or closes the button,
        // whatever the later checks say. TryTakeLevel comes last, so that pacing is asked only
        // when nothing else prevents the window from opening.
        if (CreateWindow(isLevelStart || IsStandardLevelOnScreen)
            && !player.IsStartedPlayingLevel
            && !controller.HasAnyBlockingWindowsOpened()
            && !controller.ProposalsLadderSave.IsWindowShown
            && pacing.TryTakeLevel())
        {
            SignalBus.Fire<ShowProposalLadderWindow>();
        }
    }

    /// <summary>Whether the ladder is on offer here, even if its button found no place.</summary>
    bool CreateWindow(bool isStandardLevel)
    {
        var isOnOffer = isStandardLevel && controller.IsProposalsLadderActive;
        // Setup is skipped when there is no place, yet the result is still true, so the ladder can
        // open without its button.
        if (isOnOffer)
            TryPlaceButton()?.Setup(settings.LadderProposalButtonIcon);
        else
            CloseWindow();
        return isOnOffer;
    }
}
