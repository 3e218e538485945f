/*
 * Bridges callers that hold records and saveables only by their untyped interfaces and saveables
 * that own one record type. The base class gives the untyped calls, and the generic class does the
 * casts for its type. SaveInjector chooses an instance with CanWorkWith, then finds and injects a
 * record on loading or extracts one on saving.
 */
namespace Nembra.Saves.Loading;

/// <summary>Moves records of one type into and out of the saveables that own that type.</summary>
public abstract class SaveComponentInjector
{
    public abstract Type RecordType { get; }

    public abstract bool CanWorkWith(ISaveable saveable);

    public abstract bool TryInject(ISaveComponent save, ISaveable saveable, DateTime lastSaveTime);

    public abstract ISaveComponent? GetSaveToInject(IEnumerable<ISaveComponent> saves);

    public abstract ISaveComponent? ExtractSave(ISaveable saveable);
}

public sealed class SaveComponentInjector<T> : SaveComponentInjector where T : ISaveComponent
{
    public override Type RecordType => typeof(T);

    public override bool CanWorkWith(ISaveable saveable) => saveable is ISaveable<T>;

    /// <summary>
    /// A wrong type and an exception from Deserialize both give false, but only the exception is
    /// logged. The saveable may then be half changed, so Saver follows a false with PrepareInitial.
    /// </summary>
    public override bool TryInject(ISaveComponent save, ISaveable saveable, DateTime lastSaveTime)
    {
        if (save is not T record || saveable is not ISaveable<T> owner)
            return false;
        try
        {
            owner.Deserialize(record, lastSaveTime);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Error during deserializing: {failure}");
            return false;
        }
    }

    /// <summary>
    /// The first match in list order wins; null means that the save has no such record.
    /// </summary>
    public override ISaveComponent? GetSaveToInject(IEnumerable<ISaveComponent> saves) => saves.FirstOrDefault(save => save is T);

    public override ISaveComponent? ExtractSave(ISaveable saveable) => saveable is ISaveable<T> owner
        ? owner.Serialize()
        : throw new InvalidOperationException($"{saveable.GetType().Name} is not IPersistent<{typeof(T).Name}>");
}
