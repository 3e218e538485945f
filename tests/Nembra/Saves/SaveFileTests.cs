/*
 * Tries to lose or tear saves by way of failing steps, full disks, odd or damaged files, late
 * changes and quitting. Most tests share one app whose file operations are replaced by
 * FaultyFiles, where a test sets the fault before saving or loading and clears it before the final
 * relaunch. The day in the diary tells which save survived. The usual order is launch, save a good
 * day, cause the fault, save or load again, quit, clear, relaunch. The app is not launched by the
 * constructor, because some tests plant files first.
 */
using Nembra.Saves;
using Nembra.Saves.Storage;
using Nembra.Utils;
using Nembra.Utils.Files;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

using Tests.Engine;

namespace Tests.Nembra.Saves;

public sealed class SaveFileTests : IDisposable
{
    // Two commits of three steps each.
    const int StepsOfASave = 6;

    /// <summary>
    /// Created by its initializer, before the constructor body hands it to the app. It outlives the
    /// relaunches, so a fault stays set from one run to the next.
    /// </summary>
    readonly FaultyFiles files = new();
    readonly TestApp app;

    public SaveFileTests() => app = DiaryApp.Create(container => container.BindInstance<FileOperations>(files));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_or_a_stop_at_any_step_of_two_saves_running_leaves_the_last_save_or_the_one_before(bool stops)
    {
        // Tries 18 pairs of failing steps. The second save starts from whatever the first left
        // behind, so it may end with that survivor or with its own day, but never with something
        // older.
        for (var first = 0; first < StepsOfASave; first++)
        {
            for (var second = 0; second < 3; second++)
            {
                app.Launch().SaveDay(1);
                var survivor = SaveBadly(day: 2, first, stops);
                Assert.Contains(survivor, (int[])[1, 2]);
                Assert.Contains(SaveBadly(day: 3, second, stops), (int[])[survivor, 3]);
            }
        }
    }

    [Fact]
    public void A_full_disk_leaves_no_temporary_file_and_is_told_apart_until_a_save_gets_through()
    {
        app.Launch().SaveDay(1);
        var trouble = app.Host.Local<SaveTrouble>();

        files.Full = true;
        app.SaveDay(2);
        // Waits until the worker is through with its attempts, so that the leftovers and the
        // reported problem are final.
        app.Get<ISaveWorker>().Finish();

        Assert.False(File.Exists(app.DataFile("save.dat" + FileOperations.TemporarySuffix)));
        Assert.Equal(SaveProblem.DiskFull, trouble.Problem);
        Assert.True(files.Refusals > 2, "The write was not retried.");
        files.Full = false;
        app.SaveDay(3);
        app.Get<ISaveWorker>().Finish();
        Assert.Equal(SaveProblem.None, trouble.Problem);
        Assert.Equal(3, app.Launch().Diary.Record.Day);
    }

    // A pipe would hold the write until someone read it, and a link would take the save to where it leads. The write that
    // meets one fails, and clears it away as the leftover of a write that failed, so that the next attempt goes through.
    [Theory]
    [InlineData(StandIn.Pipe, "save.dat.tmp is a pipe")]
    [InlineData(StandIn.LinkToFile, "save.dat.tmp is a link")]
    public void Something_other_than_a_file_in_the_place_of_the_temporary_file_is_never_written_to(string kind, string told)
    {
        // Builds an app of its own without FaultyFiles, so the real file operations meet the pipe
        // or link.
        using var onDisk = DiaryApp.Create();
        onDisk.Launch().SaveDay(1);
        var target = StandIn.Make(onDisk.DataFile("save.dat" + FileOperations.TemporarySuffix), kind);

        Assert.Null(StandIn.RunAside(() =>
        {
            onDisk.SaveDay(2);
            onDisk.Get<ISaveWorker>().Finish();
        }));

        Assert.Contains(onDisk.Errors, error => error.Contains(told, StringComparison.Ordinal));
        // A link's target must keep its text, which shows that nothing was written through it.
        if (target is not null)
            Assert.Equal(StandIn.Untouched, File.ReadAllText(target));
        Assert.Equal(2, onDisk.Launch().Diary.Record.Day);
    }

    [Fact]
    public void No_flipped_bit_and_no_truncation_unpacks_to_other_data()
    {
        // A long run of equal letters fills several cipher blocks with plain text. Damage there
        // can leave well-formed BSON, so something other than the structure has to notice it.
        app.Launch().Diary.Record.Note = new string('n', 60);
        app.SaveDay(1);
        var packer = app.Get<ISavePacker>();
        var raw = File.ReadAllBytes(app.DataFile("save.dat"));

        // Goes through the bits of the whole file, the vector at its start included. The truncated
        // copies run from empty to one byte short.
        var flipped = Enumerable.Range(0, raw.Length * 8).Select(bit => Flip(raw, bit));
        var truncated = Enumerable.Range(0, raw.Length).Select(length => raw[..length]);

        Assert.All(flipped.Concat(truncated), damaged => Assert.ThrowsAny<Exception>(() => packer.Unpack(damaged)));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("flipped")]
    public void The_backup_stands_in_for_a_bad_file_and_is_not_replaced_by_it(string damage)
    {
        app.Launch().SaveDay(1);
        var path = app.DataFile("save.dat");
        var raw = File.ReadAllBytes(path);
        if (damage == "missing")
            File.Delete(path);
        else
            File.WriteAllBytes(path, damage switch { "empty" => [], "truncated" => raw[..^16], _ => Flip(raw, raw.Length * 4) });

        Assert.Equal(1, app.Launch().Diary.Record.Day);
        // Stopping the save partway shows whether the bad file was copied over the good backup: if
        // it had been, neither day 1 nor day 2 would be there to load.
        Assert.InRange(SaveBadly(day: 2, atStep: 2, stops: true), 1, 2);
    }

    [Theory]
    [InlineData("endless", null)]
    [InlineData("one byte larger than any save", "save.dat holds 67108865 bytes, more than the 67108864 that it can")]
    [InlineData("larger than any save", "save.dat holds 3221225472 bytes, more than the 67108864 that it can")]
    [InlineData("out of memory", null)]
    public void A_save_that_cannot_be_read_is_set_aside_and_the_backup_plays_on_and_saves_resume(string damage, string? told)
    {
        app.Launch().SaveDay(1);
        var path = app.DataFile("save.dat");
        File.Delete(path);
        switch (damage)
        {
            case "endless":
                // Has no end to read up to, so the reader must stop by its own limit.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "out of memory":
                File.WriteAllBytes(path, [1]);
                files.ReadFailure = new OutOfMemoryException();
                break;
            default:
                // SetLength gives the file its size without writing content. 3L << 30 is
                // 3221225472, beyond the range of an int, so the size has to be handled as a long.
                using (var sparse = File.Create(path))
                    sparse.SetLength(damage == "larger than any save" ? 3L << 30 : LocalSaveWorker.MaxBytes + 1L);
                break;
        }

        Assert.Equal(1, app.Launch().Diary.Record.Day);
        files.ReadFailure = null;
        if (told is not null)
            Assert.Contains(app.Errors, error => error.EndsWith(told, StringComparison.Ordinal));
        Assert.True(Path.Exists(app.DataFile("save.dat.damaged1")));
        // The backup held the same progress, so there is no loss to tell the player about although
        // a damaged file was kept.
        Assert.Null(app.Host.Local<SaveTrouble>().LostProgressCopy);
        app.SaveDay(2);
        Assert.Equal(2, app.Launch().Diary.Record.Day);
    }

    [Fact]
    public void A_save_that_can_be_neither_read_nor_set_aside_is_not_written_over_in_that_run()
    {
        app.Launch().SaveDay(1);
        (files.ReadFailure, files.StepsLeft, files.Stops) = (new OutOfMemoryException(), 0, true);

        app.Launch().SaveDay(2);
        // Quits while the faults still hold, so a save made on the way out is subject to them too.
        app.Quit();
        (files.ReadFailure, files.StepsLeft) = (null, null);

        Assert.Equal(1, app.Launch().Diary.Record.Day);
    }

    [Fact]
    public void When_nothing_decodes_the_player_starts_fresh_and_the_damaged_files_are_kept()
    {
        File.WriteAllBytes(app.DataFile("save.dat"), [1, 2, 3]);
        File.WriteAllBytes(app.DataFile("save.dat.bak"), [4, 5]);

        app.Launch().SaveDay(1);

        // One error for the save and one for its backup, as both are tried.
        Assert.Equal(2, app.Errors.Count(error => error.StartsWith("Error while processing save by LocalSaveWorker: ")));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(app.DataFile("save.dat.damaged1")));
        Assert.Equal([4, 5], File.ReadAllBytes(app.DataFile("save.dat.bak.damaged1")));
        Assert.Equal(app.DataFile("save.dat.damaged1"), app.Host.Local<SaveTrouble>().LostProgressCopy);
        Assert.Equal(1, app.Launch().Diary.Record.Day);
        // The fresh save now loads, so the notice does not come back in the next run.
        Assert.Null(app.Host.Local<SaveTrouble>().LostProgressCopy);
    }

    // Whatever keeps the save itself from being read, the backup plays on; what the save held is kept, and while nothing can
    // move it the saves of that run fail, are told, and write over nothing.
    [Theory]
    [InlineData("locked", true)]
    [InlineData("no right to read", true)]
    [InlineData("a link to itself", true)]
    [InlineData("a pipe", true)]
    [InlineData("no right to read, and fixed in place", false)]
    [InlineData("damaged, and fixed in place", false)]
    public void Whatever_keeps_the_save_from_being_read_the_backup_plays_on(string what, bool savesResume)
    {
        app.Launch().SaveDay(1);
        var path = app.DataFile("save.dat");
        var held = File.ReadAllBytes(path);
        FileStream? locked = null;
        switch (what)
        {
            case "locked":
                locked = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
                break;
            case "a link to itself":
                File.Delete(path);
                File.CreateSymbolicLink(path, path);
                break;
            case "a pipe":
                File.Delete(path);
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
                break;
            case "damaged, and fixed in place":
                // Here the damaged bytes are what has to survive, so held is replaced along with
                // the file.
                File.WriteAllBytes(path, held = [1, 2, 3]);
                break;
            default:
                files.ReadFailure = new UnauthorizedAccessException("Access to the path is denied.");
                break;
        }
        if (!savesResume)
            (files.StepsLeft, files.Stops) = (0, true);

        // Keeps the lock through loading only and releases it before the next save. In the other
        // cases locked is null, which using allows.
        using (locked)
            Assert.Equal(1, app.Launch().Diary.Record.Day);
        app.SaveDay(2);
        app.Get<ISaveWorker>().Finish();

        Assert.Null(app.Host.Local<SaveTrouble>().LostProgressCopy);
        Assert.Equal(savesResume ? SaveProblem.None : SaveProblem.Refused, app.Host.Local<SaveTrouble>().Problem);
        // Faults are lifted only after quitting, so the last relaunch shows what the faulty run
        // really left on disk.
        app.Quit();
        (files.ReadFailure, files.StepsLeft, files.Stops) = (null, null, false);
        if (!savesResume)
            Assert.Equal(held, File.ReadAllBytes(path));
        else if (what is "locked" or "no right to read")
            Assert.Equal(held, File.ReadAllBytes(app.DataFile("save.dat.damaged1")));
        Assert.Equal(savesResume ? 2 : 1, app.Launch().Diary.Record.Day);
    }

    [Fact]
    public void A_save_asked_for_while_quitting_is_written()
    {
        // The day is changed and the save requested only during quitting, which Launch sets off by
        // ending the run before. Both must still reach the file.
        app.Launch().Get<IApplicationEventsTracker>().ApplicationQuitting += () => app.Diary.Record.Day = 8;
        app.Host.Quitting += app.Diary.ScheduleSave;

        Assert.Equal(8, app.Launch().Diary.Record.Day);
    }

    [Fact]
    public void A_live_record_changed_while_its_save_is_packed_does_not_tear_it()
    {
        using var changed = new ManualResetEventSlim();
        using var held = DiaryApp.Create(container => container.Rebind<ISavePacker>()
            .FromMethod(_ => new HeldPacker(container.Instantiate<SavePacker>(), changed))).Launch();
        held.Diary.Record.Day = 1;
        held.Diary.ScheduleSave();
        // Returns although the packer is waiting, so packing happens off this thread. The record
        // must have been captured by then, because the keeper hands over its live object.
        held.Host.Step();

        held.Diary.Record.Day = 2;
        held.Diary.Record.Scores.Add(2);
        // Has to come before the relaunch, which needs the held save to finish.
        changed.Set();

        Assert.Equivalent(new { Day = 1, Scores = (int[])[7] }, held.Launch().Diary.Record);
        // Equivalent without strict accepts extra entries in a list, so the count is checked
        // separately to rule out the added 2.
        Assert.Single(held.Diary.Record.Scores);
    }

    [Fact]
    public void Of_many_saves_in_flight_the_newest_ends_up_on_disk()
    {
        var scheduler = (SaveScheduler)app.Launch().Get<ISaveScheduler>();
        for (var day = 1; day <= 50; day++)
        {
            app.Diary.Record.Day = day;
            scheduler.ScheduleSave();
            // Ticks the scheduler directly, with no frames in between, so saves follow one another
            // without a pause.
            scheduler.LateTick();
        }

        Assert.Equal(50, app.Launch().Diary.Record.Day);
    }

    [Fact]
    public void A_reset_is_undone_neither_by_the_backup_nor_by_the_save_at_quit()
    {
        app.Launch().SaveDay(5);
        app.Host.Preferences.SetInt("kept", 1);
        // Leaves a request pending, which quitting would otherwise write out after the reset.
        app.Diary.ScheduleSave();

        app.Add(new Node().As(new ResetSavesDebugComponent())).ResetAllSaves(quitApplication: true);

        Assert.True(app.Host.IsQuitRequested);
        Assert.Equal((0, false), (app.Launch().Diary.Record.Day, app.Host.Preferences.HasKey("kept")));
    }

    static byte[] Flip(byte[] raw, int bit)
    {
        byte[] copy = [.. raw];
        // Bit 10, for example, is byte 1 with mask 4. Working on a copy matters, because the
        // callers go on using raw.
        copy[bit / 8] ^= (byte)(1 << bit % 8);
        return copy;
    }

    /// <summary>Saves with a fault at one step, relaunches, and gives the day that was loaded.</summary>
    int SaveBadly(int day, int atStep, bool stops)
    {
        (files.StepsLeft, files.Stops) = (atStep, stops);
        app.SaveDay(day);
        app.Quit();
        // Cleared after Quit, so the fault also covers writes made while quitting, and before
        // Launch, so loading runs without it.
        files.StepsLeft = null;
        return app.Launch().Diary.Record.Day;
    }

    /// <summary>Fails one step or, like a process that died, that step and all after it.</summary>
    sealed class FaultyFiles : FileOperations
    {
        /// <summary>
        /// The number of steps that still succeed: 0 fails the next one. Null means no fault, since
        /// decrementing null gives null and neither comparison in Step is then true.
        /// </summary>
        public int? StepsLeft { get; set; }
        public bool Stops { get; set; }

        /// <summary>Writes what fits in half the room and then fails as a full disk does.</summary>
        public bool Full { get; set; }

        public int Refusals { get; private set; }

        /// <summary>Thrown by a read of the save itself, not of its backup.</summary>
        public Exception? ReadFailure { get; set; }

        /// <summary>
        /// Only an existing file with the save's own name fails, so the backup stays readable, and
        /// so does the folder once the save has been moved away.
        /// </summary>
        public override byte[]? Read(string path, int maxBytes) =>
            ReadFailure is { } failure && Path.GetFileName(path) == LocalSaveWorker.FileName && File.Exists(path)
                ? throw failure
                : base.Read(path, maxBytes);

        public override void WriteToDisk(string path, byte[] data)
        {
            // Puts half of the data down first, so a fault leaves a torn file behind and not
            // merely a missing one.
            File.WriteAllBytes(path, data[..(data.Length / 2)]);
            if (Full)
            {
                Refusals++;
                throw new IOException("No space left on device", 28);
            }
            Step();
            File.WriteAllBytes(path, data);
        }

        public override void Move(string source, string destination)
        {
            Step();
            base.Move(source, destination);
        }

        void Step()
        {
            // Without Stops only the step that reaches -1 fails and later ones succeed, which lets
            // a retry get through.
            if (--StepsLeft == -1 || (Stops && StepsLeft < 0))
                throw new IOException("Injected");
        }
    }

    sealed class HeldPacker(ISavePacker packer, ManualResetEventSlim released) : ISavePacker
    {
        /// <summary>
        /// Never waits, so the app can load while packing is held.
        /// </summary>
        public JObject? Unpack(byte[]? raw) => packer.Unpack(raw);

        public byte[] Pack(Action<JsonWriter> writeProperties)
        {
            released.Wait();
            return packer.Pack(writeProperties);
        }
    }
}
