/*
 * Shows the result of a boss lost for want of moves, where the player either gives up or watches
 * an ad for more moves. Giving up goes through FailLevel and the BossLevelFailed chain; the ad
 * goes through BossAdditionalMovesButton to BossLimitedMovesSystem.
 */
using Game.LevelLimit;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.SortGame.Views;
using Nembra.Style;

namespace Game.Boss.Views;

public class BossLevelFailedWindow : SpecialLevelFailedWindow
{
    /// <summary>
    /// Until this fires the boss is only failing. BossLevelFailed makes the loss final: it stops
    /// the moves system and starts the chain that leads to the next standard level.
    /// </summary>
    protected override void FailLevel()
    {
        SignalBus.Fire<BossLevelFailed>();
        SignalBus.Fire<HideMainScreenButtons>();
    }

    protected override ISceneItem Picture(ResultLayout layout) =>
        Kit.Hero(BossPortrait.Build(BossMood.Laughing, BossPortrait.SizeIn(layout)), BossPortrait.SizeIn(layout));

    [Template("UI/" + nameof(BossLevelFailedWindow))]
    static BossLevelFailedWindow BuildAboveMrec() => Build<BossLevelFailedWindow>(ResultLayout.AboveMrec);

    [Template("UI/" + nameof(BossLevelFailedWindowWithBanner))]
    static BossLevelFailedWindow BuildWithBanner() => Build<BossLevelFailedWindowWithBanner>(ResultLayout.WithBanner);

    /// <summary>
    /// Shared by both templates, which differ only in the window type and the layout, so a change
    /// here reaches both.
    /// </summary>
    static T Build<T>(ResultLayout layout) where T : BossLevelFailedWindow, new() =>
        Kit.Modal<T>(window => [window.Panel(layout, LevelNumber.Label(TextStyles.Title), new BossAdditionalMovesButton())]);
}

public sealed class BossLevelFailedWindowWithBanner : BossLevelFailedWindow;

public sealed class BossAdditionalMovesButton() : ReviveButton("revive_moves")
{
    [Inject] BossLimitedMovesSystem system = null!;
    [Inject] BossModeConfig config = null!;

    /// <summary>
    /// The same configured number is handed to the moves system in AddMoves, so the button and the
    /// grant cannot disagree.
    /// </summary>
    protected override int Amount => config.BossLevelFailConfig.AdditionalMovesCountByAd;

    protected override Task<bool> WatchAd() => AddMoves();

    Task<bool> AddMoves() => system.WatchAdToGiveAdditionalMoves(Amount);
}
