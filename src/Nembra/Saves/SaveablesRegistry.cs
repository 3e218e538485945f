namespace Nembra.Saves;

public interface ISaveablesRegistry
{
    /// <summary>In registration order, which is also the order of loading.</summary>
    IReadOnlyList<ISaveable> Saveables { get; }

    void Register(ISaveable saveable);
}

public sealed class SaveablesRegistry : ISaveablesRegistry
{
    readonly List<ISaveable> saveables = [];

    public IReadOnlyList<ISaveable> Saveables => saveables;

    public void Register(ISaveable saveable) => saveables.Add(saveable);
}
