/*
 * Registers the sort game's tutorials with the container: first the signals that announce their
 * progress, then the level tutorials, the colour hint, the extra bottle, the reminders and the
 * restart tutorial, most with a loader or helper beside them. It only binds, so behaviour is
 * changed in the bound classes.
 */
using Game.Shared.Buttons;
using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SortGame.Tutorials.Reminders;

namespace Game.SortGame.Tutorials;

public sealed class SortTutorialInstaller : TutorialInstaller
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<TryStartTutorials>();
        Container.DeclareSignal<SortTutorialStarted>();
        Container.DeclareSignal<SortTutorialEnded>();
        // Stands alone where the others come as a started and an ended signal: one record carries
        // the level and, in its FlaskUsedState, the outcome.
        Container.DeclareSignal<AdditionalFlaskTutorialSignal>();
        Container.DeclareSignal<ColorHintTutorialStarted>();
        Container.DeclareSignal<ColorHintTutorialEnded>();

        Container.BindInterfacesAndSelf<SortLevelTutorialLoader>();
        // Seven classes share this one interface, so asking for ISortLevelTutorial does not by
        // itself name any of them.
        Container.Bind<ISortLevelTutorial>().To<FirstSortTutorial>();
        Container.Bind<ISortLevelTutorial>().To<SecondSortLevelTutorial>();
        Container.Bind<ISortLevelTutorial>().To<ThirdSortLevelTutorial>();
        Container.Bind<ISortLevelTutorial>().To<FourthSortLevelTutorial>();
        Container.Bind<ISortLevelTutorial>().To<HiddenBallsTutorial>();
        Container.Bind<ISortLevelTutorial>().To<MovesLimitTutorial>();
        Container.Bind<ISortLevelTutorial>().To<TimeLimitTutorial>();

        Container.Bind<TutorialButtonAvailabilityChecker>();
        Container.BindInterfacesAndSelf<ColorHintTutorialLoader>();
        Container.Bind<IColorHintTutorial>().To<ColorHintTutorial>();

        Container.BindInterfacesAndSelf<AdditionalBottleTutorial>();
        Container.BindInterfacesAndSelf<ReminderSwitcher>();
        Container.BindInterfacesAndSelf<AFRReminder>();
        Container.BindInterfacesAndSelf<AFKTimer>();
        Container.BindInterfacesAndSelf<LevelDeadEndChecker>();
        Container.BindInterfacesAndSelf<RestartTutorialLoader>();
        Container.BindInterfacesAndSelf<RestartTutorial>();
    }
}
