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
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1000));
        Assert.EndsWith("run 2 line 99\n", File.ReadAllText(Path.Combine(bare.DataDirectory, LogFile.Name)));
    }
}
