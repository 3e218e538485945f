/*
 * Binds C, F and R to completing, failing and restarting a level: the sealed classes supply only a
 * key and a signal type, and their generic base fires the signal.
 */
using Game.Shared.Signals;
using RavoltGames.Input.HotKeys;

namespace Game.Shared.Debugging;

public abstract class FireSignalAction<TSignal>(Key key) : KeyboardAction where TSignal : notnull, new()
{
    [Inject] SignalBus signalBus = null!;

    public override Key Key => key;

    public override Action Action => signalBus.Fire<TSignal>;
}

public sealed class LevelCompleteAction() : FireSignalAction<LevelCompleting>(Key.C);

public sealed class LevelFailAction() : FireSignalAction<LevelFailing>(Key.F);

public sealed class LevelRestartAction() : FireSignalAction<LevelRestarting>(Key.R);
