using Game.LevelLimit;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.SortGame.Views;
using Nembra.Style;
using RavoltGames.Signals;

namespace Game.Challenges.Windows;

public class ChallengeFailedWindow : SpecialLevelFailedWindow
{
    protected override void Start()
    {
        base.Start();
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<HideMainScreenButtons>();
    }

    protected override void FailLevel() => SignalBus.Fire<ChallengeLevelFailed>();

    // Between the panel and the medium rectangle a strip of the board would show, a row cut through at both edges: the window
    // stands on a night of its own instead, which goes with it when a revive gives the board back.
    [Template("UI/" + nameof(ChallengeFailedWindow))]
    static ChallengeFailedWindow BuildAboveMrec() => Build<ChallengeFailedWindow>(hidesBoard: true);

    // A challenge's board is often a single row across the middle, which a panel in the middle would hide whole: this one
    // keeps to the top, as the window beside the medium rectangle does, so that the dimmed board stays in sight below it.
    [Template("UI/" + nameof(ChallengeFailedWindowWithBanner))]
    static ChallengeFailedWindow BuildWithBanner() => Build<ChallengeFailedWindowWithBanner>(hidesBoard: false);

    static T Build<T>(bool hidesBoard) where T : ChallengeFailedWindow, new() => Kit.Modal<T>(window =>
    {
        var panel = window.Panel(ResultLayout.AboveMrec, LevelNumber.Label(TextStyles.Title), new GetAdditionalMovesButton());
        return hidesBoard ? [Kit.Backdrop(Tone.Purple), panel] : [panel];
    });
}

public sealed class ChallengeFailedWindowWithBanner : ChallengeFailedWindow;

public sealed class GetAdditionalMovesButton() : ReviveButton("revive_moves")
{
    [Inject] ChallengesLimitedMovesSystem system = null!;
    [Inject] ChallengesConfigs configs = null!;

    protected override int Amount => configs.ChallengesLevelFailConfig.AdditionalMovesCountByAd;

    protected override Task<bool> WatchAd() => AddMoves();

    Task<bool> AddMoves() => system.WatchAdToGiveAdditionalMoves(Amount);
}
