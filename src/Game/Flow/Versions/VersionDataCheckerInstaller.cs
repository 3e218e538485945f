/*
 * Sets up the game version check: declares its signals, binds the services that fetch and save
 * version data, and ties CheckGameVersion to CheckGameVersionCommand. Other code starts the check
 * by firing that signal and learns its outcome from the passed and failed signals.
 */
using Game.Shared.Signals;
using Nembra.Commands;
using Nembra.Core;

namespace Game.Flow.Versions;

public sealed class VersionDataCheckerInstaller : ModuleInstaller
{
    public override string Name => "VersionDataChecker";

    public override Priority Priority => Priority.Highest;

    public override void InstallBindings()
    {
        Log.Info("GameVersionCheckerInstaller InstallBindings");

        Container.DeclareSignal<CheckGameVersion>();
        Container.DeclareSignal<GameVersionCheckPassed>();
        Container.DeclareSignal<GameVersionCheckFailed>();
        Container.DeclareSignal<UserUpdatedVersion>();

        Container.BindInterfacesAndSelf<VersionDataSaver>().Eager();
        Container.Bind<VersionDataSettings>().FromResourceSettings();
        Container.Bind<IVersionDataProvider>().To<VersionDataProvider>();

        Container.BindSignalToCommand<CheckGameVersion>().To<CheckGameVersionCommand>();
    }
}
