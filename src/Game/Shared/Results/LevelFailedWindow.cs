/*
 * Offers a revive for an ad when a standard level runs out of time or moves, and turns a refusal
 * into a loss. Two templates lay the window out for a medium rectangle or a banner, and both go
 * through Panel, which fills the control fields that Start then shows or hides. Giving up runs
 * Continue, which fires the loss signals before closing, while a watched ad only calls Close.
 * BeforeClosing gives back input and the main screen's buttons.
 */
using Game.Ads.Commands;
using Game.LevelLimit;
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.Shared.Results;

/// <summary>The revive offer of a standard level whose time or moves ran out. A watched revive simply closes it.</summary>
public class LevelFailedWindow : Window
{
    [Inject] SignalBus signalBus = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] TimeRevivesCounter timeRevivesCounter = null!;
    [Inject] MovesRevivesCounter movesRevivesCounter = null!;
    [Inject] HideMRecCommand hideMrec = null!;
    [Inject] DefaultModeLimitedMovesSystem movesSystem = null!;
    [Inject] StackvaleConfigs configs = null!;

    Image picture = null!;
    LocalizedText localizedLosingText = null!;
    Button additionalMovesButton = null!;
    Button additionalTimeButton = null!;
    Button blankContinueButton = null!;
    DelayedChoice animatedContinueButton = null!;

    /// <summary>Gives up: the level is lost, and starts anew.</summary>
    public void Continue()
    {
        // A press that comes while the window is already closing must not report the same loss
        // twice.
        if (IsClosing)
            return;
        animatedContinueButton.Stop();
        Lose();
        // Follows the LevelFailing signal that Lose has just fired, so listeners hear the two in
        // that order.
        signalBus.Fire<LevelFailed>();
        signalBus.Fire<ResumeInput>();
        Close();
    }

    public void Lose() => signalBus.Fire<LevelFailing>();

    protected override void Start()
    {
        signalBus.Fire<HideMainScreenButtons>();

        // A timed level can also limit moves, and spent moves take precedence: with an active move
        // limit and 0 left it counts as out of moves, with 3 left as out of time. A level without
        // a time limit always counts as out of moves.
        var isOutOfTime = levelProvider.IsLimitedByTime() && movesSystem is not { IsActive: true, MovesLeft: <= 0 };
        picture.Sprite = isOutOfTime ? Art.Hourglass : Art.Moves;
        localizedLosingText.SetKey(isOutOfTime ? "level_failed_out_of_time" : "challenge_failed_out_of_moves");

        // Asks only the counter of the resource that ran out, so the other kind of revive has no
        // say.
        var canRevive = isOutOfTime
            ? timeRevivesCounter.IsAdditionalTimeByAdAllowed(levelProvider.CurrentLevelNumber)
            : movesRevivesCounter.IsAdditionalMovesByAdAllowed(levelProvider.CurrentLevelNumber);
        // Exactly one of these three buttons ends up shown: time, moves, or the plain retry when
        // no revive is allowed.
        additionalTimeButton.SetActive(canRevive && isOutOfTime);
        additionalMovesButton.SetActive(canRevive && !isOutOfTime);
        blankContinueButton.SetActive(!canRevive);
        animatedContinueButton.SetActive(canRevive);
        if (canRevive)
            animatedContinueButton.Appear(configs.SkipAdButtonsConfigs.Delay);
    }

    protected override void BeforeClosing()
    {
        signalBus.Fire<ResumeInput>();
        signalBus.Fire<ShowMainScreenButtons>();
        hideMrec.Run();
    }

    [Template("UI/" + nameof(LevelFailedWindow))]
    static LevelFailedWindow BuildAboveMrec() => Kit.Modal<LevelFailedWindow>(window => [window.Panel(ResultLayout.AboveMrec)]);

    [Template("UI/" + nameof(LevelFailedWindowWithBanner))]
    static LevelFailedWindow BuildWithBanner() =>
        Kit.Modal<LevelFailedWindowWithBanner>(window => [window.Panel(ResultLayout.WithBanner)]);

    /// <summary>
    /// Both revive buttons are built whatever the cause of the failure, since that is worked out
    /// only in Start.
    /// </summary>
    Stack Panel(ResultLayout layout) => layout.Panel(
        Kit.Title("level_failed_title", Tone.Red),
        Kit.Hero(picture = Kit.Icon(null, Size.Hero).Swaying(), Size.Hero),
        localizedLosingText = Kit.Label(TextStyles.Heading).As(new LocalizedText()),
        additionalTimeButton = new AdditionalTimeButton().Build(onWatchedAd: Close),
        additionalMovesButton = new DefaultModeAdditionalMovesButton().Build(onWatchedAd: Close),
        animatedContinueButton = Kit.LinkButton("give_up", Continue).As(new DelayedChoice()),
        blankContinueButton = Kit.Button("try_again", Continue));
}

public sealed class LevelFailedWindowWithBanner : LevelFailedWindow;
