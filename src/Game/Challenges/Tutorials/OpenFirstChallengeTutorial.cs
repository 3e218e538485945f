/*
 * Decides whether to point the player at the first challenge in the profile window. The command
 * checks progress and the stored flag, asks the tutorial to activate, then sets the flag. The
 * tutorial itself checks only its configuration before it creates the view.
 */
using Game.Shared.Configs;
using Game.Shared.Tutorials;
using Nembra.Commands;
using Nembra.Utils;

namespace Game.Challenges.Tutorials;

public interface IOpenFirstChallengeTutorial : ITutorial;

public sealed class OpenFirstChallengeTutorial
    : Tutorial<OpenFirstChallengeTutorialView, SortTutorialConfig>, IOpenFirstChallengeTutorial
{
    protected override SortTutorialConfig Config => Configs.SortTutorialConfig;

    public override void Activate()
    {
        if (IsConfigsPassed())
            CreateView(useGlobalRoot: true);
    }

    protected override bool IsConfigsPassed() =>
        Config.ChallengesTutorialConfig.ChallengesPageTutorialConfig.IsOpenFirstChallengeTutorialEnabled;

    protected override bool IsCustomConditionsPassed() => true;
}

public sealed class ProfilePageTutorialSaver
{
    readonly PrefsStoredValue<bool> isShown = new("isProfilePageTutorialShown", false);

    public bool CanShow() => !isShown.Value;

    public void SetShown() => isShown.Value = true;
}

/// <summary>The one chance is spent even when the configuration keeps the tutorial from opening.</summary>
public sealed class TryShowOpenFirstChallengeTutorialCommand(
    ChallengesSaver challenges, ProfilePageTutorialSaver tutorialSaver, IOpenFirstChallengeTutorial tutorial) : InstantCommand
{
    const string FirstChallengeId = "Challenge_0001";

    public override void Run()
    {
        // No unlocked challenge at all also fails this pattern. If the last one unlocked is
        // another challenge, or the first is already rated, the command returns without spending
        // the chance.
        if (challenges.GetLastUnlockedChallenge() is not { ChallengeId: FirstChallengeId, IsRated: false }
            || !tutorialSaver.CanShow())
            return;
        tutorial.Activate();
        // Comes after Activate, so an exception there leaves the chance unspent.
        tutorialSaver.SetShown();
    }
}
