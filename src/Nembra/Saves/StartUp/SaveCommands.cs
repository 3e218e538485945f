/*
 * Start-up steps that choose a save, apply it and then allow saving. The first command passes its
 * choice through SaveHolder, and the second awaits it there, so it may even start earlier.
 * Unblocking belongs after applying, since a save made before that would record state that was not
 * loaded yet.
 */
using Nembra.Commands;
using Nembra.Saves.Document;
using Nembra.Saves.Loading;
using Nembra.Saves.Storage;
using Nembra.Ui;

namespace Nembra.Saves.StartUp;

/// <summary>Reads both origins and chooses the save that <see cref="WaitAndApplySaveCommand"/> will apply.</summary>
public sealed class StartProcessingSavesCommand(
    [Inject(Id = nameof(SaveOrigin.Remote))] ISaveIoWorker remoteWorker,
    [Inject(Id = nameof(SaveOrigin.Local))] ISaveIoWorker localWorker,
    IAutoConflictSolver conflictSolver,
    SavePipeline pipeline,
    SaveHolder holder,
    ISaveContext saveContext,
    Host host) : Command
{
    public override async Task Execute()
    {
        var remote = await pipeline.GetSaveModelAsync(remoteWorker);
        var local = await pipeline.GetSaveModelAsync(localWorker);
        // One unreadable origin is enough to block saving, even if the other gives a good save.
        // TryUnblockSavesCommand lifts a different context, so this block outlasts it.
        if (remote.IsUnreadable || local.IsUnreadable)
            saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.UnreadableFile);

        var solved = conflictSolver.Solve(
            new LocalSaveData(local.SaveModel, local.HasErrors),
            new RemoteSaveData(remote.SaveModel, remote.HasErrors));
        // BothCorrupted and BothEmpty carry no result and so take the else branch, as an empty
        // chosen save does.
        if (solved.Result is { IsEmpty: false } save)
        {
            SaveTroubleWarning.Recall(host, save.Result?.Header.UntoldLosses);
            holder.SetSave(save);
        }
        else
        {
            host.Local<SaveTrouble>().StartingAfresh();
            holder.SetSave(new InitialSaveData());
        }
        SaveTroubleWarning.KeepUntold(host);
    }
}

public sealed class WaitAndApplySaveCommand(ISaver saver, SaveHolder holder) : Command
{
    public override async Task Execute()
    {
        var save = await holder.RetreiveAsync();
        try
        {
            saver.LoadFromSave(save);
        }
        catch (Exception failure)
        {
            // Saver throws only after it has gone through all the saveables, so those that loaded
            // keep their state and start-up goes on.
            Log.Error("Critical error occured during save applying");
            Log.Exception(failure);
        }
    }
}

public sealed class TryUnblockSavesCommand(ISaveContext saveContext) : Command
{
    public override Task Execute()
    {
        // SaveContext begins with a single Initial blocker, so a second run would find none and
        // log an error.
        saveContext.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Initial);
        return Task.CompletedTask;
    }
}
