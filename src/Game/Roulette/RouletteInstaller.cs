using Nembra.Commands;
using Nembra.Core;

namespace Game.Roulette;

public sealed class RouletteInstaller : ModuleInstaller
{
    public override string Name => "Roulette";

    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        DeclareSignals();
        Container.Bind<OpenRouletteButtonPlacementSettings>().FromResourceSettings("Settings/Roulette");
        Container.Bind<OpenRouletteButtonPlacementDetector>();
    }

    void DeclareSignals()
    {
        Container.DeclareSignal<InitializeRoulette>();
        Container.DeclareSignal<OpenRouletteWindow>();
        Container.DeclareSignal<CloseRouletteWindow>();
        Container.DeclareSignal<ResetRoulette>();
        Container.DeclareSignal<RouletteUnlocked>();
        Container.DeclareSignal<SpinUsed>();
        Container.DeclareSignal<RouletteUpdated>();
        Container.DeclareSignal<RouletteInitCompleted>();
        Container.DeclareSignal<RouletteButtonPlacedOnLevel>();
        Container.DeclareSignal<PrepareRouletteButtonWindow>();
    }
}
