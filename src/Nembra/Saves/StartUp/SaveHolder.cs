using Nembra.Saves.Document;

namespace Nembra.Saves.StartUp;

/// <summary>
/// Hands the chosen save from the step that reads it to the step that applies it. Each save feeds one retrieval.
/// </summary>
public sealed class SaveHolder
{
    TaskCompletionSource<SaveData> tcs = new();
    SaveData? snapshot;

    public void SetSave(SaveData save) => tcs.SetResult(save);

    public async Task<SaveData> RetreiveAsync()
    {
        var save = await tcs.Task;
        tcs = new();
        return save;
    }

    public void MakeSnapshot(SaveData save) => snapshot = save;

    public void RestoreSnapshot()
    {
        var save = snapshot ?? throw new InvalidOperationException("Trying to restore null snapshot!");
        snapshot = null;
        SetSave(save);
    }
}
