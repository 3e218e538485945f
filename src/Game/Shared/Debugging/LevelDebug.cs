/*
 * Ends or restarts a level from the debug panel or the keyboard by firing signals, without
 * touching the board itself. The injected BoardMode decides which signals suit the level being
 * played. The panel's buttons and the C key both end in the static Complete.
 */
using Game.Shared.Signals;
using Game.SortGame.Board;
using Nembra.DebugPanel;
using Nembra.Style;

namespace Game.Shared.Debugging;

/// <summary>Ends or restarts whatever kind of level is on the board.</summary>
public class LevelDebug : Component
{
    [Inject] SignalBus signalBus = null!;
    [Inject] BoardMode mode = null!;

    public void Complete() => Complete(signalBus, mode);

    /// <summary>
    /// Takes its dependencies as arguments so that LevelCompleteDebugButton, which is not a
    /// LevelDebug, can run the same steps.
    /// </summary>
    internal static void Complete(SignalBus signalBus, BoardMode mode)
    {
        if (mode.IsStandard)
        {
            signalBus.Fire<LevelCompletingDebug>();
            return;
        }
        // A mode that is neither standard nor boss counts as a challenge. The completing signal
        // goes out before the one that opens the result window.
        signalBus.Fire(mode.IsBoss ? new BossLevelCompleting() : new ChallengeLevelCompleting());
        signalBus.Fire<LevelCompletedWindowOpening>();
    }

    public void Restart() => signalBus.Fire<LevelRestarting>();

    public void Fail()
    {
        // Boss is tested first, then challenge; what remains is a standard level. The revive offer
        // follows in all three cases.
        signalBus.Fire(
            mode.IsBoss ? new BossLevelFailing() : mode.IsChallenge ? new ChallengeLevelFailing() : new LevelFailing());
        signalBus.Fire<OfferRevive>();
    }

    [Template(DebugComponent.Folder + "LevelDebugComponent")]
    static LevelDebug Build()
    {
        var entry = new LevelDebug();
        return DebugKit.Section(entry, priority: 1, Kit.Row(
            DebugKit.Action("Complete", entry.Complete),
            DebugKit.Action("Restart", entry.Restart),
            DebugKit.Action("Fail", entry.Fail)));
    }
}

/// <summary>Put on any node of a development scene, it completes the level at a press of C.</summary>
public sealed class LevelCompleteDebugInstrument : LevelDebug
{
    protected override void Update()
    {
        if (Host.Keyboard.WasPressedThisFrame(Key.C))
            Complete();
    }
}
