/*
 * Gathers the subcommands under one root command, runs it on the arguments, and reports a
 * PlaytestException by its message alone, with the report's result as exit code.
 */
using System.CommandLine;
using Desktop;
using Playtest;
using Playtest.Bench;
using Playtest.Bots;
using Playtest.Gallery;
using Playtest.Listening;
using Playtest.Monkeys;

var command = new RootCommand("Plays Stackvale as a player does.")
{
    PlayCommands.Play(), PlayCommands.Monkey(), Troop.Create(), KillCommand.Create(),
    GalleryCommand.Create(), BenchCommand.Create(), ListenCommand.Create(),
};
try
{
    return CommandLine.Run(command, args);
}
catch (PlaytestException failure)
{
    return CommandLine.Report(failure.Message);
}
