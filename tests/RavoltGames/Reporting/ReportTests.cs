/*
 * Sends bug reports through the support window and reads them back from the local database's
 * folder. Launch starts the game and writes each result of the BugReporter to outcomes with the
 * length of the text; OpenForm and Send then act as the player would. The tests compare three
 * things that must agree: what the window shows, what the reporter signals and what is stored.
 * Failures are caused by switches, a broken device or a deleted save.
 */
using System.Text;
using Game.Shared.Support;
using Game.Shared.Timing;
using Nembra.Saves.Storage;
using Newtonsoft.Json.Linq;
using Platform.Device;
using Platform.Local;
using Platform.Local.Database;
using RavoltGames.Reporting;
using RavoltGames.Signals;
using Tests.Desktop;

namespace Tests.RavoltGames.Reporting;

public sealed class ReportTests : IDisposable
{
    readonly Player player = new Player().AtLevel(7);
    readonly List<string> outcomes = [];

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A missing folder means that nothing was stored and gives an empty list. The reports come in
    /// the order of their file names.
    /// </summary>
    public static List<JObject> Stored(Player player, string node) =>
        new DirectoryInfo(Path.Combine(player.DataDirectory, LocalDatabase.Folder, node)) is { Exists: true } folder
            ? [.. folder.GetFiles().OrderBy(file => file.Name).Select(file => JObject.Parse(File.ReadAllText(file.FullName)))]
            : [];

    [Fact]
    public void Three_letters_are_sent_with_the_save_and_the_log_and_the_game_resumes()
    {
        // Paused by hand, so that the last assertion shows the form's end setting it going again.
        Launch().Resolve<LevelTimeProvider>().IsPaused = true;
        // The log is sent as ASCII, which has no ё, so a question mark is expected in its place.
        Log.Info("ball ё");
        OpenForm();
        // Read while the form is open; the report must carry these same bytes as Base64.
        var save = File.ReadAllBytes(LocalSaveWorker.FilePath);

        Send("abc");

        var report = Assert.Single(Stored(player, "reports"));
        Assert.Equal(
            ["Description", "DeviceId", "Device", "OS", "AppVersion", "Level", "Save", "Logs", "Screenshot"],
            report.Properties().Select(property => property.Name));
        Assert.Equal(("abc", 7), ((string)report["Description"]!, (int)report["Level"]!));
        Assert.Equal(Convert.ToBase64String(save), (string)report["Save"]!);
        Assert.Contains("LogType = Log, stacktrace = , condition = ball ?\n", Encoding.ASCII.GetString((byte[])report["Logs"]!));
        Assert.Equal(["submitted 3"], outcomes);
        Assert.Single(player.Heard<ResumeGame>());
        Assert.False(player.Resolve<LevelTimeProvider>().IsPaused);
    }

    [Fact]
    public void Two_letters_look_sent_but_write_nothing()
    {
        Launch();
        OpenForm();

        // The progress is at 50% after 1.4 seconds and the window goes within another half second.
        // The reporter signals a submission of 2 although nothing is stored.
        Assert.Contains("50%", player.Type("ab").Click("report_send").Wait(1.4f).Texts);
        player.WaitUntilGone<StackvaleSupportWindow>(timeout: 0.5f);

        Assert.Empty(Stored(player, "reports"));
        Assert.Equal(["submitted 2"], outcomes);
    }

    [DisplayFact]
    public void The_screenshot_is_real_and_bounded_and_the_next_form_can_be_sent_without_one()
    {
        Launch().WithWindow(new(2400, 1080)).Host.LendCamera();
        // One screenshot is made for two forms: the first report uses it up and the second carries
        // a picture of 1 by 1.
        player.Resolve<BugReporter>().MakeScreenshot();

        foreach (var text in new[] { "first", "second" })
        {
            OpenForm();
            Send(text);
        }

        var sizes = Stored(player, "reports")
            .ConvertAll(report => new Sprite("") { Png = (byte[])report["Screenshot"]! }.Shape.Size);
        // The width of 2400 is brought down to 1024, and 1080 * 1024 / 2400 = 460.8 is cut to 460.
        Assert.Equal([new(1024, 460), Vector2.One], sizes);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("Timeout")]
    [InlineData("no model")]
    public void A_report_that_fails_is_logged_and_shown_as_failed_and_never_as_sent(string failure)
    {
        // The failure's name is also the text expected in the log; without Expecting, the logged
        // error would end the run.
        player.WithSwitches(new DatabaseSwitches { RefuseWrites = failure == "refused" }).Expecting(failure);
        // The binding has to be replaced before the launch builds the container.
        if (failure == "no model")
            player.WithBindings(container => container.Rebind<IDevice>().To<BrokenDevice>());
        // The network goes off only after the launch, so the failure falls on the report and not
        // on the start.
        Launch().WithSwitches(new NetworkSwitches { Offline = failure == "Timeout" });
        OpenForm();

        player.Type("help").Click("report_send").WaitUntil(() => outcomes.Count > 0);
        // The notice still stands after 4.8 seconds and closes by itself within one more.
        Assert.Contains(player.Wait(4.8f).Texts, text => text.Contains("could not be sent", StringComparison.Ordinal));
        player.WaitUntilGone<StackvaleSupportWindow>(timeout: 1);

        Assert.Equal(["failed 4"], outcomes);
        Assert.Contains(player.Messages, message => message.Contains("Exception: ") && message.Contains(failure));
        Assert.Empty(Stored(player, "reports"));
    }

    [Fact]
    public void The_failure_notice_can_be_left_at_once_by_its_button()
    {
        player.WithSwitches(new DatabaseSwitches { RefuseWrites = true }).Expecting("refused");
        Launch();
        OpenForm();

        player.Type("help").Click("report_send").WaitUntil(() => outcomes.Count > 0).Wait(0.5f);
        // Pressed about half a second after the failure, well before the notice would close by
        // itself.
        player.Click("report_ok").WaitUntilGone<StackvaleSupportWindow>(timeout: 1);
        Assert.Equal(["failed 4"], outcomes);
    }

    [Fact]
    public void Cancelling_reports_the_length_and_resumes_the_game()
    {
        Launch();
        OpenForm();

        player.Type("never mind").Click("Close").WaitUntilGone<StackvaleSupportWindow>();

        Assert.Equal(["cancelled 10"], outcomes);
        Assert.Single(player.Heard<ResumeInput>());
    }

    [Fact]
    public void A_report_carries_only_the_end_of_a_long_log_and_says_why_when_the_save_is_unreadable()
    {
        Launch();
        for (var line = 0; line < 3000; line++)
            Log.Warning($"line {line}");
        OpenForm();
        // Deleted once the form is open, so the save is missing when the report is put together.
        File.Delete(LocalSaveWorker.FilePath);

        Send("abc");

        var report = Assert.Single(Stored(player, "reports"));
        var logs = Encoding.ASCII.GetString((byte[])report["Logs"]!);
        // ASCII takes one byte for each character, so the log is cut to 50,000 bytes. The newest
        // line must be in what is left.
        Assert.Equal(50_000, logs.Length);
        Assert.Contains("line 2999\n", logs);
        // The field holds the reason as text where the save's bytes would be, and the report is
        // still sent.
        Assert.StartsWith(
            "Trouble with save provider ", Encoding.UTF8.GetString((byte[])report["Save"]!), StringComparison.Ordinal);
    }

    Player Launch()
    {
        // Forget drops the signals of the launch, so that tests can count those of the form alone.
        var reporter = player.Launch().Forget().Resolve<BugReporter>();
        reporter.OnSubmitted += length => outcomes.Add($"submitted {length}");
        reporter.OnErrorOccured += length => outcomes.Add($"failed {length}");
        reporter.OnCanceled += length => outcomes.Add($"cancelled {length}");
        return player;
    }

    void OpenForm() => player.Open<StackvaleSupportWindow>(player.Resolve<MarblynSupportWindowOptionsProvider>().Options);

    void Send(string text) => player.Type(text).Click("report_send").WaitUntilGone<StackvaleSupportWindow>();

    /// <summary>
    /// Reading the model throws, which makes the report fail while its contents are gathered,
    /// before anything is stored.
    /// </summary>
    sealed class BrokenDevice : IDevice
    {
        public string Model => throw new IOException("no model");
        public string OperatingSystem => "";
        public SystemLanguage Language => SystemLanguage.English;

        public string? GetSystemSetting(string name) => null;
    }
}
