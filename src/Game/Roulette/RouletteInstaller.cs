/*
 * Registers the wheel with the container: its signals, services, gifts, settings and commands.
 * Some classes are bound by their interfaces alone, others as themselves or both ways, which
 * decides how a consumer may ask for them. Three signals start commands: InitializeHome,
 * OpenRouletteWindow and RouletteUnlocked.
 */
using Game.Roulette.Buttons;
using Game.Roulette.Gifts;
using Game.Roulette.Views;
using Game.Shared.Signals;
using Nembra.Commands;
using Nembra.Core;
using RavoltGames.Tools.Providers;

namespace Game.Roulette;

public sealed class RouletteInstaller : ModuleInstaller
{
    const string SettingsFolder = "Settings/Roulette";

    public override string Name => "Roulette";

    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        // Comes first, so that OpenRouletteWindow and RouletteUnlocked are declared before
        // commands are bound to them below.
        DeclareSignals();
        Container.BindInterfaces<Roulette>();
        Container.BindInterfaces<RouletteTutorial>();
        // Bound as itself too, since RouletteTutorial and its view ask for the saver by its class.
        Container.BindInterfacesAndSelf<RouletteSaver>();
        Container.Bind<RouletteTimer>();
        Container.Bind<OpenRouletteButtonPlacementDetector>();
        Container.BindInterfacesAndSelf<Provider<OpenRouletteButton>>();
        Container.BindInterfacesAndSelf<OpenRouletteWindowLevelCreator>();

        // A new gift needs a binding here and an entry in RouletteSettings.GiftsList, as LookOf
        // throws for a type without one.
        Container.BindInterfaces<CoinsRouletteGift>();
        Container.BindInterfaces<CoinsMediumRouletteGift>();
        Container.BindInterfaces<CoinsLargeRouletteGift>();
        Container.BindInterfaces<UndoRouletteGift>();
        Container.BindInterfaces<BallSkinRouletteGift>();
        Container.BindInterfaces<BgSkinRouletteGift>();
        Container.BindInterfaces<AddBottleRouletteGift>();

        Container.Bind<RouletteSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<OpenRouletteButtonPlacementSettings>().FromResourceSettings(SettingsFolder);

        Container.BindSignalToCommand<InitializeHome>().To<InitializeRouletteCommand>();
        Container.BindSignalToCommand<OpenRouletteWindow>().To<TryOpenRouletteWindowCommand>();
        // The signal comes many times over, and so does the command; RouletteTutorial's check of
        // IsTutorialShown keeps the tutorial from coming back.
        Container.BindSignalToCommand<RouletteUnlocked>().To<StartRouletteTutorialCommand>();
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
