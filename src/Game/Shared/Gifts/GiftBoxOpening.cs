/*
 * Run creates the window, fills it from the pending boxes, waits for the result to finish counting
 * and then starts the boxes. The stage's box goes first; the rank's box or the bottle proposal
 * waits for the window's FirstAnimationFinished, which is raised when the stage's box has ended,
 * or at once when there is none. IsDue tells whether there is anything to run for.
 */
using Game.Ads.Commands;
using Game.Shared.CoinFlight;
using Game.Shared.Configs;
using Game.Shared.Gifts.Views;
using Game.Shared.Levels;
using Game.Shared.Rank;
using Nembra.Ui;
using RavoltGames.Tools.Providers;

namespace Game.Shared.Gifts;

/// <summary>Leads the gift-box window through the result, the stage's box, then the rank's box or a bottle.</summary>
public sealed class GiftBoxOpening(
    UiBuilder uiBuilder,
    GiftBoxStatus status,
    RankUpdateStatus rankUpdateStatus,
    IRankSystem rankSystem,
    StackvaleConfigs configs,
    ILevelProvider levelProvider,
    HideMRecCommand hideMrec,
    IMultipleProvider<LevelScoreMovementAnimation> flights,
    Clock clock)
{
    const float PauseBeforeBoxes = 0.1f;
    const float PauseBeforeProposal = 0.2f;

    public bool IsDue => status.NeedToShowRankUpdatedWindow() || status.NeedToShowStageGoalReachedWindow() || IsBottleProposalDue;

    // With ranks on, a rank's box brings the bottle.
    bool IsBottleProposalDue => levelProvider.CurrentLevelNumber is > 0 and var level
        && !rankSystem.IsActive
        && configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.ContainsValue(level);

    public async Task Run()
    {
        var needToShowBottleProposal = IsBottleProposalDue;
        var window = uiBuilder.CreateWindow<GiftBoxWindow>();
        // Both boxes are fetched before ShowProgress, because initializing the window with a box
        // claims it and so takes it out of the status.
        var (rankBox, stageBox) = (status.GetGiftBox(GiftSource.RankUpdate), status.GetGiftBox(GiftSource.StageGoalReached));
        ShowProgress(window, rankBox, stageBox);

        // The window sets LevelScoresUpdatingTask in its Start; until then it is a completed task,
        // and awaiting it would not wait for the count.
        await clock.NextFrame();
        await window.LevelScoresUpdatingTask;
        foreach (var flight in flights.Instances.Where(flight => flight.Exists()))
            flight.FadeOut().Forget();
        await clock.Delay(PauseBeforeBoxes);
        hideMrec.Run();

        var hasSecond = rankBox is not null || needToShowBottleProposal;
        // The window closes after this many boxes have ended: 2 for a stage's box followed by a
        // rank's box or a bottle, 1 for either alone.
        window.GiftBoxesCount = (hasSecond ? 1 : 0) + (stageBox is null ? 0 : 1);
        if (hasSecond)
            window.FirstAnimationFinished += PlaySecondAnimation;
        // InitializeStageProgressBar already raised this event inside ShowProgress, before the
        // handler was subscribed, so it is raised again to start the second part.
        if (stageBox is null)
            window.InvokeFirstAnimationFinished();
        else
            _ = window.StartStageUpdateAnimation();

        void PlaySecondAnimation()
        {
            // Unsubscribing first keeps the second part from starting twice if the event is raised
            // again.
            window.FirstAnimationFinished -= PlaySecondAnimation;
            if (!needToShowBottleProposal)
                window.StartRankUpdateAnimation();
            else if (status.NeedToShowStageGoalReachedWindow())
                Tween.DelayedCall(window, PauseBeforeProposal, window.ShowBottleProposal);
            else
                window.ShowBottleProposal();
        }
    }

    void ShowProgress(GiftBoxWindow window, GiftBoxModel? rankBox, GiftBoxModel? stageBox)
    {
        if (rankBox is null)
        {
            window.InitializeRankProgressBar();
        }
        else
        {
            window.InitializeForRankUpdate(rankUpdateStatus.RankUpdatedInfo, rankBox);
            // Must follow InitializeForRankUpdate, which stores the rank info that this reads.
            window.UpdateProgressAfterRankUp();
        }

        if (stageBox is null)
            window.InitializeStageProgressBar();
        else
            window.InitializeForStageGoalReached(stageBox);
    }
}
