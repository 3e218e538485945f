/*
 * Answers each request for the ladder by bringing its open window to the front or by queueing a
 * new one. Blocking windows are checked on the request and again when the queue calls
 * TryCreateWindow, since another may have opened during the delay or the wait in the queue. A
 * window counts as opened, and is announced, only after Init has succeeded.
 */
using Game.Ads.Breaks;
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.Saves;
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Windows;
using Game.SortGame.Tutorials.Reminders;
using Nembra.Ads;
using Nembra.Ui;
using static Game.InAppPurchases.ProposalsLadder.ProposalsLaddersController;

namespace Game.InAppPurchases.ProposalsLadder;

/// <summary>Opens the ladder's window on request, through the queue that it shares with the prize wheel.</summary>
public sealed class ProposalsLadderWindowOpener(
    UiBuilder uiBuilder, ISequentialWindowsQueue queue, IapConfigs configs,
    InAppPurchasesSaver saver, SignalBus signalBus, Clock clock)
    : IInitializable
{
    const float OpeningDelay = 0.2f;

    public void Initialize() => signalBus.Subscribe<ShowProposalLadderWindow>(() => OnRequest().Forget());

    /// <summary>
    /// The ladder's own window also blocks ad breaks, but it is exempt here; otherwise an open
    /// ladder would turn away the request that should bring it to the front.
    /// </summary>
    public bool HasAnyBlockingWindowsOpened() => uiBuilder.CurrentWindows.Exists(IsBlocking);

    // Whatever an ad break must not interrupt, and the screens between two stretches of play.
    static bool IsBlocking(Window window) => window is not (IProposalsLadderWindow or RestartTutorialView)
        and (IBlocksAdBreaks or ProfileWindow or AdBreakWindow or BaseCompletedWindow or LevelFailedWindow
            or SpecialLevelFailedWindow);

    async Task OnRequest()
    {
        var isBlocked = HasAnyBlockingWindowsOpened();
        LogLine($"OnShowProposalsLadderWindow: HasAnyBlockingWindowsOpened = {isBlocked}");
        if (isBlocked)
            return;

        await clock.DelayUnscaled(OpeningDelay);
        // Looked up after the delay, because the window may have opened or closed in the meantime.
        if (uiBuilder.Find<ProposalsLadderWindow>() is { } open)
        {
            LogLine("ProposalsLadderWindow is in hierarchy. Setting as last sibling.");
            open.Node.SiblingIndex = int.MaxValue;
        }
        else
        {
            queue.Enqueue(TryCreateWindow);
        }
    }

    ProposalsLadderWindow? TryCreateWindow()
    {
        if (HasAnyBlockingWindowsOpened())
        {
            LogLine("ProposalsLadderWindow skipped its turn: a blocking window is opened.");
            return null;
        }

        LogLine("ProposalsLadderWindow creating.");
        var window = uiBuilder.CreateWindow<ProposalsLadderWindow>();
        try
        {
            // Init fires BlockInput early. If it throws later, closing the window fires
            // ResumeInput, so a failed opening does not leave input blocked.
            window.Init(configs.MasterLadder);
        }
        catch
        {
            // The queue logs the failure and goes on.
            window.Close();
            throw;
        }

        signalBus.Fire(new ProposalsLadderWindowOpened(saver.Ladder.GetActivationTimeStamp()));
        return window;
    }
}
