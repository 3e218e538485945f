/*
 * Reads the command line, then opens the game and runs it frame by frame until it or a signal asks
 * to quit. A failed launch is reported on the console and in a notice window, a later failure in
 * the log and on the console, and either gives the exit code.
 */
using System.CommandLine;
using Desktop;
using Desktop.Storage;
using Desktop.Windowing;

var dataDirectory = CommandLine.FolderOption("--data-dir", "Where the save, the preferences and the log are kept");
dataDirectory.DefaultValueFactory = _ => DataDirectory.Default;
var size = CommandLine.SizeOption("The size of the window; by default it suits the monitor");

var command = new RootCommand("Stackvale, a puzzle of sorting coloured balls into bottles.") { dataDirectory, size };
command.SetAction(given => Play(given.GetRequiredValue(dataDirectory), given.GetValue(size)));
return CommandLine.Run(command, args);

static int Play(string dataDirectory, PixelSize? size)
{
    // Made before the game, so that a signal during the launch is kept and ends the loop before
    // its first frame.
    using var signals = new QuitSignals();
    DesktopGame? opened = null;
    try
    {
        opened = new DesktopGame(dataDirectory, size, static host => Composition.Start(host));
    }
    catch (LaunchException failure) when (NoticeWindow.CanShow)
    {
        var code = CommandLine.Report(failure.Message);
        var language = LaunchText.LanguageOf(dataDirectory);
        NoticeWindow.Show(new LaunchText("launch_title").In(language), failure.Text.In(language), () => signals.Received);
        return code;
    }

    using var game = opened;
    try
    {
        // A signal only sets a flag, so a frame under way is finished first.
        while (!game.WantsToQuit && !signals.Received)
            game.RunFrame();
        if (WindowSystemErrors.WindowGone)
            Log.Info($"[Desktop] The window system took the window away (X error {WindowSystemErrors.FirstError}); quitting");
        return 0;
    }
    catch (Exception failure)
    {
        Log.Exception(failure);
        // The game is disposed only as the method returns, so its host can still be read here.
        var log = Path.Combine(game.Host.DataDirectory, LogFile.Name);
        return CommandLine.Report($"Stackvale had to stop: {failure.Message.TrimEnd('.')} (see {log}).");
    }
}
