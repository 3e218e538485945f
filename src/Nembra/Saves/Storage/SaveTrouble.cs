namespace Nembra.Saves.Storage;

public enum SaveProblem { None, DiskFull, NoPermission, Refused }

/// <summary>
/// Whether the last attempt to write the save failed, and why. The writers report from the pool; the warning reads on the
/// main thread. One instance is kept by the host.
/// </summary>
public sealed class SaveTrouble
{
    // The system's codes for a full disk: the error number on Unix, the error code within the result on Windows.
    const int NoSpace = 28, WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27;

    volatile SaveProblem problem;
    int failures;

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
