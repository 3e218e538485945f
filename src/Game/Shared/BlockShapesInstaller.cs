/*
 * Registers with the container what the shapes module shares: level points loaded from resource
 * settings, three signals, and a provider of the field's boundaries.
 */
using Game.Shared.Layout;
using Game.Shared.Signals;
using Game.Shared.Stages;
using Nembra.Commands;
using Nembra.Core;
using RavoltGames.Tools.Providers;

namespace Game.Shared;

public sealed class BlockShapesInstaller : ModuleInstaller
{
    public override string Name => "Game.Stackvale.Shapes";

    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        Container.Bind<LevelPointProvider>().FromResourceSettings("Settings/Shapes");

        Container.DeclareSignal<LevelCreated>();
        Container.DeclareSignal<SwitchOffSaves>();
        Container.DeclareSignal<SwitchOnSaves>();

        // Bound under its interfaces as well as its own type, so a class can ask for either.
        Container.BindInterfacesAndSelf<Provider<GameFieldBoundaries>>();
    }
}
