namespace Nembra.Saves;

public interface ISaveScheduler
{
    /// <summary>Saves the whole document after this frame's updates, unless saves are blocked then.</summary>
    void ScheduleSave();
}
