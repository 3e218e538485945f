/*
 * Binds the launch's services, declares its signals and lays out the chain of commands that
 * StartApp sets off.
 */
using Game.Flow.Splashes;
using Game.Flow.Versions;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Commands;
using Nembra.Core;
using RavoltGames.Gdpr.Flow;

namespace Game.Flow;

/// <summary>Takes the app from its first frame to the first level.</summary>
public sealed class GameFlowInstaller : ModuleInstaller
{
    public override string Name => "Game.Flow";

    public override void InstallBindings()
    {
        Container.Bind<ISplash>().To<Splash>();
        Container.BindInterfacesAndSelf<AppOpeningTimer>();
        Container.BindInterfacesAndSelf<CustomCrashReporterController>();

        Container.DeclareSignal<InitializeHome>();
        Container.DeclareSignal<AppOpeningDone>();
        Container.DeclareSignal<InitializeIapStore>();

        // The order matters. InitSplashCommand finds the view that RemoveSplashCommand needs at
        // the end, the version check can hold back all that comes after it, and the game scene is
        // loaded before InitializeHome is fired. The timer stops last, so that its duration takes
        // in the steps before it.
        Container.BindSignalToCommand<StartApp>()
            .To<InitSplashCommand>()
            .ThenStartFramework()
            .To<SignalWrapper<InitialiseAdMediators>>()
            .To<CheckGameVersionCommand>()
            .To<TryShowGdprCommand>()
            .To<SignalWrapper<InitializeIapStore>>()
            .To<WaitFrameCommand>()
            .To<SwitchToSortCommand>()
            .To<SignalWrapper<InitializeHome>>()
            .To<RemoveSplashCommand>()
            .To<StopAppOpeningTimer>();
    }
}
