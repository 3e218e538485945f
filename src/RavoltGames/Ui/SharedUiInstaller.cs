/*
 * Binds the provider through which other code finds the scene's safe area.
 */
using Nembra.Core;
using RavoltGames.Tools.Providers;

namespace RavoltGames.Ui;

public sealed class SharedUiInstaller : ModuleInstaller
{
    public override string Name => "Shared UI";

    public override void InstallBindings() => Container.BindInterfacesAndSelf<Provider<SafeAreaScalerSelfProvided>>();
}
