namespace Nembra.Saves.Storage;

public enum SaveProblem { None, DiskFull, NoPermission, Refused }

/// <summary>Why a save file could not be read, as the player is told.</summary>
public enum SaveDamage { Damaged, Empty, TooLarge, NoPermission, NotAFile, Refused }

/// <summary>
/// Whether the last attempt to write the save failed, and why, and which damaged save files were set aside at launch. The
/// writers report from the pool; the warning reads on the main thread. One instance is kept by the host.
/// </summary>
public sealed class SaveTrouble
{
    // The system's codes for a full disk: the error number on Unix, the error code within the result on Windows.
    const int NoSpace = 28, WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27;

    // Where the save files that could not be read were kept, and why, in the order in which they were set aside.
    readonly List<(string Copy, SaveDamage Why)> damagedCopies = [];
    volatile SaveProblem problem;
    int failures;

    /// <summary>
    /// The copy of the damaged save, when the player has had to start afresh because neither it nor its backup could be
    /// read. Told to the player once.
    /// </summary>
    public string? LostProgressCopy { get; private set; }

    /// <summary>Why the save of <see cref="LostProgressCopy"/> could not be read.</summary>
    public SaveDamage LostProgressReason { get; private set; }

    public void KeptDamaged(string copy, SaveDamage why) => damagedCopies.Add((copy, why));

    /// <summary>Notes that a new game begins in place of the saved one, if any damaged copy of it was kept.</summary>
    public void StartingAfresh()
    {
        if (LostProgressCopy is null && damagedCopies is [var (copy, why), ..])
            (LostProgressCopy, LostProgressReason) = (copy, why);
    }

    /// <summary>Why a file could not be read, by what reading it threw.</summary>
    public static SaveDamage WhyUnread(Exception unread) => unread switch
    {
        FileTooLargeException => SaveDamage.TooLarge,
        UnauthorizedAccessException => SaveDamage.NoPermission,
        IOException => SaveDamage.Refused,
        _ => SaveDamage.Damaged,
    };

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
