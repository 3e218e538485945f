using Game.SortGame.Bottles;
using Game.SortGame.Levels;

namespace Game.SortGame.BottleModules;

/// <summary>A behaviour of one bottle that can take it out of play. It stands at the foot of the bottle.</summary>
public abstract class BottleModule : Component
{
    public event Action<BottleModule>? BottleBecameActive;

    public event Action<BottleModule>? BottleBecameInactive;

    public abstract BottleModuleType ModuleType { get; }

    /// <summary>The module's lock can be final.</summary>
    public abstract bool HasStrictDeactivation { get; }

    protected bool IsActive { get; private set; }

    public static BottleModule Build(BottleModuleType type) => type switch
    {
        BottleModuleType.TimedBottle => TimedBottleModule.Build(BottleTimerProgressBar.Build()),
        BottleModuleType.LimitedMovesBottle => LimitedMovesBottleModule.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A bottle has no module of this kind."),
    };

    public abstract void Init(BottleModuleConfig config, Bottle bottle, SignalBus signalBus);

    public virtual void StartModule() => IsActive = true;

    public virtual void StopModule() => IsActive = false;

    /// <summary>An undo is about to pour cubes back into the bottle.</summary>
    public abstract void StartRevert();

    /// <summary>That pour has landed.</summary>
    public virtual void EndRevert()
    {
    }

    /// <summary>The module leaves the bottle unplayable while it still holds cubes.</summary>
    public abstract bool IsBottleFailedByModule();

    public bool IsModuleInactive() => !IsActive;

    protected void Report(bool isBottleUsable) => (isBottleUsable ? BottleBecameActive : BottleBecameInactive)?.Invoke(this);
}
