using Nembra.Commands;
using Nembra.Core;

namespace Game.Roulette;

public sealed class RouletteInstaller : ModuleInstaller
{
    public override string Name => "Roulette";

    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        Container.Bind<OpenRouletteButtonPlacementSettings>().FromResourceSettings("Settings/Roulette");
        Container.Bind<OpenRouletteButtonPlacementDetector>();
    }
}
