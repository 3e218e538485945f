/*
 * Runs LogFile on a data directory of its own for each test and then reads back what reached the
 * file. Trouble with the disk is played by FullingStream, which the log opens through the function
 * passed to it, and which draws on a Disk that the test keeps and refills between writes.
 * ReadLines cuts off the start of each line, so that the tests compare only level and message.
 */
using Desktop.Storage;
using Tests.Engine;

namespace Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_across_runs_and_keeps_the_newest_lines()
    {
        using var bare = new BareHost();
        for (var run = 0; run < 3; run++)
        {
            using var log = new LogFile(bare.DataDirectory, limit: 1000);
            for (var line = 0; line < 100; line++)
                log.Write(new LogEntry(LogLevel.Info, $"run {run} line {line}"));
        }

        var files = new DirectoryInfo(bare.DataDirectory).GetFiles();
        // The limit holds for each file, so the two together stay within 2000 bytes.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1000));
        Assert.EndsWith("run 2 line 99\n", File.ReadAllText(Path.Combine(bare.DataDirectory, LogFile.Name)));
    }

    [Fact]
    public void Lines_that_a_full_disk_refuses_wait_whole_and_follow_a_note_once_it_has_room_again()
    {
        using var bare = new BareHost();
        // The first line takes 37 bytes (24, "Info: before" and the line end), which leaves 23 for
        // the second.
        var disk = new Disk { Room = 60 };
        using var log = new LogFile(bare.DataDirectory, 1 << 20, path => new FullingStream(path, disk));

        log.Write(new LogEntry(LogLevel.Info, "before"));
        log.Write(new LogEntry(LogLevel.Info, "a line that the disk has room for only a part of"));
        log.Write(new LogEntry(LogLevel.Warning, "Save was not performed"));
        // Read while the disk is still full: the part of the second line that did fit must be gone
        // from the file by now.
        var duringTheTrouble = ReadLines(bare);
        disk.Room = long.MaxValue;
        // This write also brings out the two lines that wait, in their order and before its own.
        log.Write(new LogEntry(LogLevel.Info, "after"));

        Assert.Equal(["Info: before"], duringTheTrouble);
        var lines = ReadLines(bare);
        Assert.Equal(5, lines.Length);
        Assert.Equal("Info: before", lines[0]);
        Assert.StartsWith("Warning: [Desktop] The log could not be written from ", lines[1]);
        Assert.Equal(
            ["Info: a line that the disk has room for only a part of", "Warning: Save was not performed", "Info: after"],
            lines[2..]);
    }

    [Fact]
    public void Lines_that_wait_for_the_disk_when_the_log_closes_get_a_last_try()
    {
        using var bare = new BareHost();
        var disk = new Disk { Room = 0 };
        // Not in a using, since the test closes the log itself and writes to it once more
        // afterwards.
        var log = new LogFile(bare.DataDirectory, 1 << 20, path => new FullingStream(path, disk), TextWriter.Null);
        log.Write(new LogEntry(LogLevel.Info, "the last line"));

        disk.Room = long.MaxValue;
        log.Dispose();
        log.Write(new LogEntry(LogLevel.Info, "after the close"));

        // The write after the close must neither throw nor add a line.
        Assert.Equal("Info: the last line", ReadLines(bare)[^1]);
    }

    // Opening a pipe for writing would wait for a reader, and hold up the launch or a frame for good.
    [Theory]
    [InlineData(StandIn.Folder)]
    [InlineData(StandIn.Pipe)]
    [InlineData(StandIn.LinkToDevice)]
    [InlineData(StandIn.LinkToFile)]
    public void A_log_that_cannot_be_written_at_all_says_so_once_on_standard_error_and_writes_nowhere_else(string kind)
    {
        using var bare = new BareHost();
        var target = StandIn.Make(Path.Combine(bare.DataDirectory, LogFile.Name), kind);
        var standardError = new StringWriter();

        Assert.Null(StandIn.RunAside(() =>
        {
            using var log = new LogFile(bare.DataDirectory, 1 << 20, open: null, standardError);
            log.Write(new LogEntry(LogLevel.Info, "one"));
            log.Write(new LogEntry(LogLevel.Info, "two"));
        }));

        var told = standardError.ToString();
        Assert.StartsWith($"Stackvale cannot write its log to {Path.Combine(bare.DataDirectory, LogFile.Name)}", told);
        // Two lines were refused and the log was closed, yet only one complaint may come of it.
        Assert.Single(told.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Make gives a path only for some kinds; what lies there must not be written to through
        // the link.
        if (target is not null)
            Assert.Equal(StandIn.Untouched, File.ReadAllText(target));
    }

    [Fact]
    public void Control_characters_in_a_message_are_written_as_their_codes_and_the_file_stays_text()
    {
        using var bare = new BareHost();
        using (var log = new LogFile(bare.DataDirectory))
            log.Write(new LogEntry(LogLevel.Error, "Unexpected character '\0' after \u001b[31m\r,\tthen\u007f\u0085\nat line 2"));

        var text = File.ReadAllText(Path.Combine(bare.DataDirectory, LogFile.Name));
        Assert.EndsWith(" Error: Unexpected character '\\u0000' after \\u001B[31m\\u000D,\tthen\\u007F\\u0085\nat line 2\n", text);
        Assert.DoesNotContain(text, character => char.IsControl(character) && character is not ('\t' or '\n'));
    }

    [Fact]
    public void The_file_holds_plain_text_without_the_tags_that_colour_a_message_on_screen()
    {
        using var bare = new BareHost();
        using (var log = new LogFile(bare.DataDirectory))
        {
            log.Write(new LogEntry(LogLevel.Info, "<color=green>Loading level 1</color>, <b>now</b> <Size=12>x</size>"));
            // Angle brackets alone do not make a tag.
            log.Write(new LogEntry(LogLevel.Info, "a < b and List<int> stay"));
        }

        Assert.Equal(["Info: Loading level 1, now x", "Info: a < b and List<int> stay"], ReadLines(bare));
    }

    /// <summary>
    /// Fails on a line shorter than 24 characters, such as the second line of a message that holds
    /// a line feed.
    /// </summary>
    static string[] ReadLines(BareHost bare) =>
        [.. File.ReadAllLines(Path.Combine(bare.DataDirectory, LogFile.Name)).Select(line => line[24..])];

    /// <summary>
    /// Kept apart from the stream, so that the room left outlasts any one opening of the file.
    /// </summary>
    sealed class Disk
    {
        public long Room { get; set; }
    }

    /// <summary>A file on a disk with little room: a write that does not fit keeps what fits, and then fails.</summary>
    sealed class FullingStream(string path, Disk disk) : FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            // With 23 bytes of room and a count of 79, 23 are written and the write then throws.
            var fits = (int)Math.Min(count, Math.Max(0, disk.Room));
            base.Write(buffer, offset, fits);
            // Without this the part that fits could still sit in the stream's buffer when the
            // exception leaves.
            Flush();
            disk.Room -= fits;
            // 28 is the number that Linux gives the error of a full disk.
            if (fits < count)
                throw new IOException("No space left on device", 28);
        }
    }
}
