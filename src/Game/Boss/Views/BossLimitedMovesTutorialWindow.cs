/*
 * Gives the shared limited-moves tutorial a red tone and its own template key for
 * BossTutorialProvider to open.
 */
using Game.Shared.Tutorials;
using Nembra.Style;

namespace Game.Boss.Views;

public sealed class BossLimitedMovesTutorialWindow : LimitedMovesTutorialWindow
{
    [Template("UI/" + nameof(BossLimitedMovesTutorialWindow))]
    static BossLimitedMovesTutorialWindow Build() => Build<BossLimitedMovesTutorialWindow>(Tone.Red);
}
