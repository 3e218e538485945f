/*
 * Pairs each saveable with the record type it owns, by way of one typed injector for each marked
 * record type. AutoRegisterSaves has to run before the other calls, which throw while no injector
 * fits the saveable.
 */
using Nembra.Core;

namespace Nembra.Saves.Loading;

public interface ISaveInjector
{
    void AutoRegisterSaves();

    /// <summary>
    /// Gives the saveable its record, or an initial one when the list has none. False when it refuses the record.
    /// </summary>
    bool TryInjectSaves(IEnumerable<ISaveComponent> saves, ISaveable saveable, DateTime lastSaveTime);

    ISaveComponent GetSave(ISaveable saveable);

    Type GetRecordType(ISaveable saveable);
}

public sealed class SaveInjector(AppTypes appTypes) : ISaveInjector
{
    readonly List<SaveComponentInjector> injectors = [];

    /// <summary>
    /// Marked types that are not save components are filtered out first, since MakeGenericType
    /// would throw on the generic constraint.
    /// </summary>
    public void AutoRegisterSaves() => injectors.AddRange(
        from type in appTypes.MarkedWith<SaveComponentAttribute>()
        where type.IsAssignableTo(typeof(ISaveComponent))
        select (SaveComponentInjector)Activator.CreateInstance(typeof(SaveComponentInjector<>).MakeGenericType(type))!);

    public bool TryInjectSaves(IEnumerable<ISaveComponent> saves, ISaveable saveable, DateTime lastSaveTime)
    {
        var injector = InjectorFor(saveable);
        // A missing record is no failure: a saveable whose record is not in the save starts from
        // its initial state and the answer is still true.
        if (injector.GetSaveToInject(saves) is { } save)
            return injector.TryInject(save, saveable, lastSaveTime);
        saveable.PrepareInitial();
        return true;
    }

    public ISaveComponent GetSave(ISaveable saveable) => InjectorFor(saveable).ExtractSave(saveable)
        ?? throw new InvalidOperationException($"Null came from {saveable.GetType().Name}");

    public Type GetRecordType(ISaveable saveable) => InjectorFor(saveable).RecordType;

    /// <summary>
    /// The first fitting injector is used, so a saveable that owned two record types would have
    /// just one of them saved and loaded.
    /// </summary>
    SaveComponentInjector InjectorFor(ISaveable saveable) => injectors.Find(injector => injector.CanWorkWith(saveable))
        ?? throw new InvalidOperationException(
            $"No save injector found for type {saveable.GetType().Name} - probably, you forget to register type");
}
