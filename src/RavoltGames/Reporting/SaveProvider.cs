using Nembra.Saves.Storage;

namespace RavoltGames.Reporting;

public interface ISaveProvider
{
    /// <summary>The save file as it lies on the disk: packed and encrypted.</summary>
    byte[] GetSave();
}

public sealed class SaveProvider : ISaveProvider
{
    public byte[] GetSave() => BoundedFile.Read(LocalSaveWorker.FilePath, LocalSaveWorker.MaxBytes)
        ?? throw new FileNotFoundException("There is no save file", LocalSaveWorker.FilePath);
}
