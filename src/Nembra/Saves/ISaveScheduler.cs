namespace Nembra.Saves;

public interface ISaveScheduler
{
    /// <summary>Saves the whole document after this frame's updates, unless saves are blocked then.</summary>
    void ScheduleSave();

    /// <summary>Saves at once, holding up the frame, and says whether the save reached the disk.</summary>
    bool TrySaveNow();
}
