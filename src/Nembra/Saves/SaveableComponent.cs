using Nembra.Core;

namespace Nembra.Saves;

/// <summary>A service with saved state. Bind it with its interfaces: it joins the save when it is initialized.</summary>
public abstract class SaveableComponent<T> : IInitializable, ISaveable<T> where T : ISaveComponent, new()
{
    [Inject] protected ISaveScheduler SaveScheduler { get; private set; } = null!;
    [Inject] ISaveablesRegistry SaveablesRegistry { get; set; } = null!;

    public virtual Priority LoadPriority => Priority.Simple;

    /// <summary>An override calls this first.</summary>
    public virtual void Initialize() => SaveablesRegistry.Register(this);

    public void PrepareInitial() => Deserialize(PrepareInitialSave(), Host.Current.Clock.UtcNow);

    public virtual T PrepareInitialSave() => new();

    public virtual void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow)
    {
    }

    public abstract T Serialize();

    public abstract void Deserialize(T save, DateTime lastSaveTime);

    public void ScheduleSave() => SaveScheduler.ScheduleSave();
}
