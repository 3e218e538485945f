using Game.SortGame.Board;
using Nembra.DebugPanel;

namespace Game.Shared.Debugging;

/// <summary>A retired button that won the level on the board. Wherever it is still placed, it removes itself.</summary>
public sealed class LevelCompleteDebugButton : DebugViewParameter<bool>
{
    [Inject] SignalBus signalBus = null!;
    [Inject] BoardMode mode = null!;

    public override void ApplyValue(bool value) { }

    public void CompleteLevel() => LevelDebug.Complete(signalBus, mode);

    protected override void Awake() => Node.Destroy();
}

/// <summary>A retired entry with no behaviour.</summary>
public sealed class FreeGiftDebug : Component;

/// <inheritdoc cref="FreeGiftDebug"/>
public sealed class NextLevel : Component;
