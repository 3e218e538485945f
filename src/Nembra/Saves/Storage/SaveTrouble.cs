namespace Nembra.Saves.Storage;

public enum SaveProblem { None, DiskFull, NoPermission, Refused }

/// <summary>
/// Whether the last attempt to write the save failed, and why, and which damaged save files were set aside at launch. The
/// writers report from the pool; the warning reads on the main thread. One instance is kept by the host.
/// </summary>
public sealed class SaveTrouble
{
    // The system's codes for a full disk: the error number on Unix, the error code within the result on Windows.
    const int NoSpace = 28, WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27;

    // Where the save files that could not be read were kept, in the order in which they were set aside.
    readonly List<string> damagedCopies = [];
    volatile SaveProblem problem;
    int failures;

    /// <summary>
    /// The copy of the damaged save, when the player has had to start afresh because neither it nor its backup could be
    /// read. Told to the player once.
    /// </summary>
    public string? LostProgressCopy { get; private set; }

    public void KeptDamaged(string copy) => damagedCopies.Add(copy);

    /// <summary>Notes that a new game begins in place of the saved one, if any damaged copy of it was kept.</summary>
    public void StartingAfresh() => LostProgressCopy ??= damagedCopies.FirstOrDefault();

    public SaveProblem Problem => problem;

    /// <summary>Grows by one at every failed write, so that a reader can tell a new failure from the one it saw.</summary>
    public int Failures => Volatile.Read(ref failures);

    public void Report(Exception? failure)
    {
        problem = Classify(failure);
        if (failure is not null)
            Interlocked.Increment(ref failures);
    }

    public static SaveProblem Classify(Exception? failure) => failure switch
    {
        null => SaveProblem.None,
        UnauthorizedAccessException => SaveProblem.NoPermission,
        IOException { HResult: NoSpace } => SaveProblem.DiskFull,
        IOException io when (io.HResult & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull => SaveProblem.DiskFull,
        _ => SaveProblem.Refused,
    };
}
