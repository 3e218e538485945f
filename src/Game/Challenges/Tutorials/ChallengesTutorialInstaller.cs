/*
 * Declares the signals that the challenge tutorials fire and binds their services; the first
 * challenge's guided view fires the ChallengeLevel pair, the profile page's view the other.
 */
using Game.Shared.Tutorials;

namespace Game.Challenges.Tutorials;

/// <param name="Level">The challenge's place in the list, counted from 0.</param>
public sealed record ChallengeLevelTutorialStarted(int Level);

public sealed record ChallengeLevelTutorialEnded(int Level, string Result);

/// <summary>
/// SortLevel is the current level number from ILevelProvider, not a place in the list of
/// challenges.
/// </summary>
public sealed record ProfilePageTutorialStarted(int SortLevel);

/// <summary>
/// Result is Completed when the play button was pressed, and Uncompleted when the application quits
/// or the button disappears first.
/// </summary>
public sealed record ProfilePageTutorialEnded(int SortLevel, string Result);

public sealed class ChallengesTutorialInstaller : TutorialInstaller
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<ChallengeLevelTutorialStarted>();
        Container.DeclareSignal<ChallengeLevelTutorialEnded>();
        Container.DeclareSignal<ProfilePageTutorialStarted>();
        Container.DeclareSignal<ProfilePageTutorialEnded>();

        Container.BindInterfacesAndSelf<ChallengeLevelTutorialLoader>();
        Container.BindInterfacesAndSelf<ProfilePageTutorialSaver>();
        Container.Bind<IChallengeLevelTutorial>().To<FirstChallengeTutorial>();
        Container.Bind<IOpenFirstChallengeTutorial>().To<OpenFirstChallengeTutorial>();
    }
}
