namespace Nembra.Saves;

public interface ISaveable
{
    /// <summary>Takes the state of a new player.</summary>
    void PrepareInitial();

    /// <summary>Called once every saveable has its record; not called when there was no save.</summary>
    void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow);
}

public interface ISaveable<T> : ISaveable where T : ISaveComponent
{
    /// <summary>The record may be a live one: it is copied before the frame ends.</summary>
    T Serialize();

    void Deserialize(T save, DateTime lastSaveTime);
}
