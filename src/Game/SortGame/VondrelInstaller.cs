/*
 * Wires the sort board into the container in four steps: services, settings, signals, and the
 * chains that run a command when a signal fires. Nothing here plays the game; the classes bound
 * here meet through injection and through the declared signals. Views rely on these bindings too:
 * TutorialHintsView injects BottleSelection, LevelNumber injects BoardMode and BackgroundChanger
 * injects BackgroundSettings.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.Boosters;
using Game.SortGame.Bottles;
using Game.SortGame.History;
using Game.SortGame.Levels;
using Game.SortGame.Progress;
using Game.SortGame.Settings;
using Game.SortGame.Skins;
using Nembra.Commands;
using Nembra.Core;

namespace Game.SortGame;

/// <summary>The sort module: the board, its boosters and its progress.</summary>
public sealed class VondrelInstaller : ModuleInstaller
{
    /// <summary>
    /// A folder rather than a single asset: every settings binding below passes this same path, so
    /// moving the assets means changing it here only.
    /// </summary>
    const string SettingsFolder = "Settings/Sort";

    public override string Name => "Game.Stackvale.Sort";

    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        BindServices();
        BindSettings();
        DeclareSignals();
        // Comes after DeclareSignals, so that the module's own signals are declared by the time a
        // chain names them.
        BindChains();
    }

    // Services are initialized, and so subscribe, in this order.
    void BindServices()
    {
        // Bound by its interfaces only, so users ask for the interface, as TutorialHintsView does
        // with ILevelViewProvider of VondrelLevel, and not for this class.
        Container.BindInterfaces<LevelViewProvider<VondrelLevel>>();
        Container.BindInterfacesAndSelf<BottleSelection>();
        Container.Bind<SortCubeAnimation>();
        Container.Bind<SortBottleAnimations>();
        Container.Bind<PlayableLevels>();
        Container.BindInterfacesAndSelf<SortLevelLoadingService>();
        Container.Bind<IVondrelFactory>().To<VondrelFactory>();
        // Bound as itself because consumers inject the class directly; LevelNumber reads it to
        // choose between the challenge, boss and ordinary captions.
        Container.Bind<BoardMode>();
        Container.Bind<BoosterAds>();
        Container.BindInterfacesAndSelf<UndoSystem>();
        Container.BindInterfacesAndSelf<AdditionalBottleSystem>();
        Container.BindInterfacesAndSelf<AdditionalBottleCapability>();
        Container.Bind<IRestartSystem>().To<SortRestartSystem>();
        Container.BindInterfacesAndSelf<RestartCounter>();
        // Eager asks for the saver up front instead of when something first needs it.
        // SortScoreSystem below is the only other service here bound that way.
        Container.BindInterfacesAndSelf<SortSaver>().Eager();
        Container.Bind<SortLevelModel>();
        Container.Bind<SortLevelController>();
        Container.BindInterfaces<SortScoreSystem>().Eager();
        Container.BindInterfacesAndSelf<SortStepCountSystem>();
        Container.BindInterfacesAndSelf<SortStagedProgressSystem>();
        Container.BindInterfacesAndSelf<SortStageProgressSaver>();
        Container.BindInterfacesAndSelf<ColorHintSaver>();
        Container.BindInterfaces<CubeHidingSystem>();
        Container.BindInterfaces<SortAnyColorSystem>();
        Container.BindInterfaces<BallUpdatingSystem>();
        Container.BindInterfaces<BottleFrameUpdatingSystem>();
        Container.BindInterfaces<BottleCapUpdatingSystem>();
        Container.BindInterfacesAndSelf<AdditionalMoneySystem>();
        Container.BindInterfacesAndSelf<ColorHintSystem>();
        Container.Bind<BottlesFillAnimation>();
    }

    void BindSettings()
    {
        Container.Bind<SortLayersProvider>().FromResourceSettings(SettingsFolder);
        Container.Bind<SortCubeAnimationsSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<SortGameFieldElementsContainer>().FromResourceSettings(SettingsFolder);
        Container.Bind<BossBallsSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<SortBottleCapsSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<SortBottleAnimationsSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<SortBottleSelectionSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<SortBallsSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<SortBottleFramesSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<BackgroundSettings>().FromResourceSettings(SettingsFolder);
    }

    /// <summary>
    /// A signal listed here without a chain in BindChains, such as RightBottleSelected, runs no
    /// command from this module and reaches only those who listen for it, as TutorialHintsView
    /// does.
    /// </summary>
    void DeclareSignals()
    {
        Container.DeclareSignal<SortLevelViewUpdated>();
        Container.DeclareSignal<SortLevelModelUpdated>();
        Container.DeclareSignal<SortLevelViewReverted>();
        Container.DeclareSignal<ResetSortLevelModel>();
        Container.DeclareSignal<BottleCompleted>();
        Container.DeclareSignal<BottleDisabledOnLevel>();
        Container.DeclareSignal<WrongBottleSelected>();
        Container.DeclareSignal<RightBottleSelected>();
        Container.DeclareSignal<UndoUsed>();
        Container.DeclareSignal<StagesConfigsUpdated>();
    }

    void BindChains()
    {
        // This signal and InitializeHome lead to the same command, so it can run more than once in
        // a session and has to bear repetition.
        Container.BindSignalToCommand<StagesConfigsUpdated>().To<UpdateSortStagesSavedDataCommand>();
        Container.BindSignalToCommand<InitializeHome>().To<UpdateSortStagesSavedDataCommand>();
        Container.BindSignalToCommand<ResetSortLevelModel>().To<ResetSortLevelModelCommand>();
        // The model follows the view: a change is shown first, and this signal then has the
        // command update the model.
        Container.BindSignalToCommand<SortLevelViewUpdated>().To<UpdateSortLevelModelCommand>();
    }
}
