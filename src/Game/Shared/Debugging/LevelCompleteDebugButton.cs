using Game.Boss;
using Game.Challenges;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Nembra.DebugPanel;

namespace Game.Shared.Debugging;

/// <summary>A retired button that won the level on the board. Wherever it is still placed, it removes itself.</summary>
public sealed class LevelCompleteDebugButton : DebugViewParameter<bool>
{
    [Inject] SignalBus signalBus = null!;
    [Inject] BoardMode mode = null!;

    public override void ApplyValue(bool value) { }

    public void CompleteLevel()
    {
        if (mode.IsStandard)
        {
            signalBus.Fire<LevelCompletingDebug>();
            return;
        }

        signalBus.Fire(mode.IsBoss ? new BossLevelCompleting() : new ChallengeLevelCompleting());
        signalBus.Fire<LevelCompletedWindowOpening>();
    }

    protected override void Awake() => Node.Destroy();
}
