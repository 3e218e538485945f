/*
 * Shows the moves left in a boss level, following BossLimitedMovesSystem until BossLevelEnded
 * closes the window, whatever the outcome.
 */
using Game.LevelLimit;
using Game.Shared.Signals;
using Nembra.Style;

namespace Game.Boss.Views;

public sealed class BossLimitedMovesWindow : LimitedMovesWindow
{
    [Inject] BossLimitedMovesSystem system = null!;

    protected override int MovesLeft => system.MovesLeft;

    protected override void Start()
    {
        base.Start();
        system.MovesUpdated += OnMovesUpdated;
        Listen<BossLevelEnded>(Close);
    }

    /// <summary>
    /// Pairs with the subscription in Start; otherwise the system would keep calling a destroyed
    /// window, and the next boss would add another.
    /// </summary>
    protected override void OnDestroy() => system.MovesUpdated -= OnMovesUpdated;

    [Template("UI/" + nameof(BossLimitedMovesWindow))]
    static BossLimitedMovesWindow Build() => Kit.Overlay<BossLimitedMovesWindow>(window => [window.Counter()]);
}
