using Nembra.Saves.Document;
using Nembra.Saves.Versions;
using Nembra.Ui;

namespace Nembra.Saves.Loading;

public interface ISaver
{
    /// <summary>Loads every saveable that can be loaded, and only then fails for those that could not.</summary>
    void LoadFromSave(SaveData saveData);

    SaveData CreateSave();
}

/// <summary>
/// Moves the whole state between a save and the saveables. One that refuses its record plays this run from its initial
/// state, while the refused record is carried through every save unchanged, for a later version to read.
/// </summary>
public sealed class Saver(ISaveablesRegistry registry, ISaveInjector injector, Clock clock, Host host) : ISaver
{
    readonly Dictionary<ISaveable, StoredRecord> refused = new(ReferenceEqualityComparer.Instance);

    public SaveData CreateSave()
    {
        // Made at every save: a loop into a list of the right size, where a query would allocate its delegate and iterator.
        var saveables = registry.Saveables;
        var records = new List<ISaveComponent>(saveables.Count);
        for (var index = 0; index < saveables.Count; index++)
            records.Add(refused.GetValueOrDefault(saveables[index]) ?? injector.GetSave(saveables[index]));
        var header = new SerializationHeader(clock.UtcNow, Serialization.CurrentVersion, SaveTroubleWarning.UntoldIn(host.Preferences));
        return new LocalSaveData(new(header, records));
    }

    public void LoadFromSave(SaveData saveData)
    {
        var failures = new List<Exception>();
        if (saveData is { IsInitial: false, Result: { } model })
        {
            ForEachSaveable(saveable => Load(saveable, model, failures), failures);
            var timeSinceSave = clock.UtcNow - model.TimeStamp;
            ForEachSaveable(saveable => saveable.OnPostLoad(timeSinceSave, clock.UtcNow), failures);
        }
        else
        {
            ForEachSaveable(saveable => saveable.PrepareInitial(), failures);
        }

        if (failures.Count > 0)
            throw new AggregateException(failures);
    }

    void Load(ISaveable saveable, SaveModel model, List<Exception> failures)
    {
        if (injector.TryInjectSaves(model.Components, saveable, model.TimeStamp))
            return;
        failures.Add(new InvalidOperationException($"Could not insert into {saveable.GetType().Name}"));
        var recordType = injector.GetRecordType(saveable);
        if (model.StoredRecords.FindLast(record => record.RecordType == recordType) is { } stored)
            refused[saveable] = stored;
        saveable.PrepareInitial();
    }

    void ForEachSaveable(Action<ISaveable> step, List<Exception> failures)
    {
        foreach (var saveable in registry.Saveables.ToList())
        {
            try
            {
                step(saveable);
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }
        }
    }
}
