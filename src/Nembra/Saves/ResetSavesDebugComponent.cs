using Nembra.Saves.Storage;

namespace Nembra.Saves;

/// <summary>The debug screens' ways to become a new player.</summary>
public sealed class ResetSavesDebugComponent : Component
{
    [Inject] ISaveContext saveContext = null!;
    [Inject] ISaveWorker saveWorker = null!;

    public void ResetAllSaves(bool quitApplication)
    {
        ClearPreferences(quitApplication: false);
        ClearPersistentSaves(quitApplication);
    }

    public void ClearPersistentSaves(bool quitApplication)
    {
        saveWorker.Abandon();
        LocalSaveWorker.DeleteFiles();
        if (!quitApplication)
            return;

        // Otherwise the save made at quit would bring the file back.
        saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Reloading);
        Host.Quit();
    }

    public void ClearPreferences(bool quitApplication)
    {
        Host.Preferences.DeleteAll();
        if (quitApplication)
            Host.Quit();
    }
}
