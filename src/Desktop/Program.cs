using System.CommandLine;
using Desktop;
using Desktop.Storage;

var dataDirectory = new Option<string>("--data-dir")
{
    Description = "Where the save, the preferences and the log are kept",
    HelpName = "folder",
    DefaultValueFactory = _ => DataDirectory.Default,
};
var size = CommandLine.SizeOption("The size of the window; by default it suits the monitor");

var command = new RootCommand("Stackvale, a puzzle of sorting coloured balls into bottles.") { dataDirectory, size };
command.SetAction(given => Play(given.GetRequiredValue(dataDirectory), given.GetValue(size)));
return CommandLine.Run(command, args);

static int Play(string dataDirectory, PixelSize? size)
{
    using var signals = new QuitSignals();
    using var game = new DesktopGame(dataDirectory, size);
    try
    {
        Composition.Start(game.Host);
        while (!game.WantsToQuit && !signals.Received)
            game.RunFrame();
        if (Desktop.Windowing.WindowSystemErrors.WindowGone)
            Log.Info($"[Desktop] The window system took the window away (X error {Desktop.Windowing.WindowSystemErrors.FirstError}); quitting");
        return 0;
    }
    catch (Exception failure)
    {
        Log.Exception(failure);
        var log = Path.Combine(game.Host.DataDirectory, LogFile.Name);
        return CommandLine.Report($"Stackvale had to stop: {failure.Message.TrimEnd('.')} (see {log}).");
    }
}
