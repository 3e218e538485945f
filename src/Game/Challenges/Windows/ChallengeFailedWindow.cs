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

    [Template("UI/" + nameof(ChallengeFailedWindow))]
    static ChallengeFailedWindow BuildAboveMrec() => Build<ChallengeFailedWindow>(ResultLayout.AboveMrec);

    // A challenge's board is often a single row across the middle, which a panel in the middle would hide whole: this one
    // keeps to the top, as the window beside the medium rectangle does, so that the dimmed board stays in sight below it.
    [Template("UI/" + nameof(ChallengeFailedWindowWithBanner))]
    static ChallengeFailedWindow BuildWithBanner() => Build<ChallengeFailedWindowWithBanner>(ResultLayout.AboveMrec);

    static T Build<T>(ResultLayout layout) where T : ChallengeFailedWindow, new() =>
        Kit.Modal<T>(window => [window.Panel(layout, LevelNumber.Label(TextStyles.Title), new GetAdditionalMovesButton())]);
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
