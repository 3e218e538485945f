using Nembra.Saves.Document;

namespace Nembra.Saves.Storage;

public interface ISaveWorker
{
    /// <summary>Starts a save and returns at once.</summary>
    void Write(SaveData saveData);

    /// <summary>Returns once the newest save that was started is on disk; false when it cannot be written.</summary>
    bool Finish();

    /// <summary>Returns once no save that was started can reach the disk any more.</summary>
    void Abandon();
}

/// <summary>
/// Freezes a save at once, so that later changes to live records cannot tear it, then packs and writes it in the background,
/// so that neither a long move history nor the disk holds up a frame.
/// </summary>
public sealed class SaveWorker(
    [Inject(Id = nameof(SaveOrigin.Local))] ISaveIoWorker localWorker,
    [Inject(Id = nameof(SaveOrigin.Remote))] ISaveIoWorker remoteWorker,
    ISavePacker packer,
    ISaveParser parser,
    Host host) : ISaveWorker
{
    readonly Lock lockingObject = new();
    NumberedSave? newest;
    int lastWritten;

    int NewestNumber => newest?.Number ?? 0;

    public void Write(SaveData saveData)
    {
        var save = newest = new(NewestNumber + 1, parser.Freeze(saveData.Result!));
        host.RunInBackground(() => Commit(save)).Forget();
    }

    public bool Finish() => newest is null || Commit(newest);

    public void Abandon()
    {
        lock (lockingObject)
            lastWritten = NewestNumber;
    }

    bool Commit(NumberedSave save)
    {
        // Both origins are written under the lock, because both may be the same file.
        lock (lockingObject)
        {
            if (save.Number <= lastWritten)
                return true;
            var raw = packer.Pack(writer => parser.Write(save.Model, writer));
            var isWritten = localWorker.Write(raw, null).Result | remoteWorker.Write(raw, null).Result;
            if (isWritten)
                lastWritten = save.Number;
            return isWritten;
        }
    }

    sealed record NumberedSave(int Number, SaveModel Model);
}
