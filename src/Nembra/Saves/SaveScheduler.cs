/*
 * Collects save requests in a flag and acts on it in LateTick, where the state is gathered by the
 * saver and handed to the worker. TrySaveNow and the host's stopping run the same step at once and
 * then have the worker finish.
 */
using Nembra.Saves.Document;
using Nembra.Saves.Loading;
using Nembra.Saves.Storage;

namespace Nembra.Saves;

/// <summary>Turns all requests of a frame into at most one save. A request made while saves are blocked is dropped.</summary>
public sealed class SaveScheduler(ISaveContext saveContext, ISaveWorker saveWorker, ISaver saver, ISaveParser parser, Host host)
    : ISaveScheduler, IInitializable, ILateTickable
{
    bool frameSaveRequested;

    public void Initialize()
    {
        host.Stopping += () => FinishSaving();
        host.RunInBackground(() =>
        {
            parser.Prepare();
            return true;
        }).Forget();
    }

    public void ScheduleSave() => frameSaveRequested = true;

    public bool TrySaveNow()
    {
        ScheduleSave();
        return FinishSaving();
    }

    public void LateTick()
    {
        if (!frameSaveRequested)
            return;
        // Cleared before the check for blockers, so a blocked request is not retried in a later
        // frame.
        frameSaveRequested = false;
        if (saveContext.IsBlocked)
            Log.Warning($"Save was not performed - {string.Join(",", saveContext.SaveBlockers)}");
        else
            saveWorker.Write(saver.CreateSave());
    }

    bool FinishSaving()
    {
        // Hands over a pending request first, so that Finish covers it too.
        LateTick();
        return !saveContext.IsBlocked && saveWorker.Finish();
    }
}
