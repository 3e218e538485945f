/*
 * Runs a launched app against its analytics journal and reads the result back from disk. The tests
 * log through the public analytics service, move the host on by time, by pausing or by quitting,
 * and then look at the lines. Lines leaves out the times and shows double quotes as single ones,
 * so whole lines can be compared.
 */
using Platform.Analytics;
using Platform.Local.Analytics;

namespace Tests.Platform.Local.Analytics;

public sealed class JournalTests
{
    [Fact]
    public void Lines_reach_the_file_after_a_while_when_minimised_and_at_quit()
    {
        using var app = new TestApp().Launch();
        var sdk = app.Get<IFirebaseAnalytics>();

        // The name holds a real line break but the expected text a backslash and an n, so one
        // event must stay one line.
        sdk.LogEvent("first\nline");
        app.Host.Run(Journal.FlushDelay + 0.1f);
        Assert.Equal([@"{'kind':'event','name':'first\nline','parameters':{}}"], Lines(app));

        sdk.LogEvent("second");
        app.Host.SetPaused(true);
        Assert.Equal(2, Lines(app).Count);

        // An event logged while the host is already stopping must still be written.
        app.Host.Stopping += () => sdk.LogEvent("last");
        app.Quit();
        Assert.Contains("'last'", Lines(app)[2]);
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_lines()
    {
        using var app = new TestApp().Launch();
        var filler = new EventParameter("filler", new string('x', 1000));

        for (var number = 1; number <= 3500; number++)
            app.Get<IFirebaseAnalytics>().LogEvent($"e{number}", filler);
        app.Quit();

        var files = new DirectoryInfo(app.DataDirectory).GetFiles("analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, Journal.MaxBytes));
        Assert.Contains("'e3500'", Lines(app)[^1]);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning()
    {
        using var app = new TestApp().Launch();
        // A directory under the journal's name makes each attempt to write the file fail.
        Directory.CreateDirectory(app.DataFile(LocalAnalytics.FileName));

        app.Get<IFirebaseAnalytics>().LogEvent("lost");
        app.Host.SetPaused(true);
        app.Get<IFirebaseAnalytics>().LogEvent("lost too");
        app.Quit();

        Assert.Single(app.Messages, message => message.Contains("could not be written"));
        Assert.Empty(app.Errors);
    }

    static List<string> Lines(TestApp app) => Journals.Read(app.DataDirectory, LocalAnalytics.FileName);
}
