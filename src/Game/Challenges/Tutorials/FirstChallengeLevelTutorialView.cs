/*
 * Guides the player through one pour between two bottles named by the configuration, and closes
 * once it is done. The base class calls the overrides as the tutorial moves on: the source is
 * selected, the pour is made, the start and the end are reported. Each frame, LateUpdate hides the
 * hand while the moves limit window is open.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.SortGame.Bottles;
using Game.SortGame.Tutorials;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Challenges.Tutorials;

/// <summary>Teaches that in a challenge a ball goes onto any colour, by one guided pour.</summary>
public sealed class FirstChallengeLevelTutorialView : GuidedMoveTutorialView
{
    const float HandAboveFoot = 50;

    [Inject] IChallengesLevelProvider challenges = null!;
    [Inject] UiBuilder windows = null!;

    CanvasGroup handShade = null!;
    int level;

    protected override (int Source, int Target) Pour => (Settings.FirstTutorialBottleIndex, Settings.SecondTutorialBottleIndex);

    FirstChallengeLevelTutorialConfig Settings => Config.ChallengesTutorialConfig.FirstChallengeLevelTutorialConfig;

    /// <summary>
    /// Read once, so that the start and end signals carry the same number whatever the current
    /// challenge is by then. A current challenge must therefore exist before this view wakes.
    /// </summary>
    protected override void Awake() => level = challenges.CurrentChallenge.Level.LevelNumber;

    // The moves limit is explained first, in a window over this one, whose panel the hand would show beneath.
    protected override void LateUpdate() =>
        handShade.Alpha = windows.Find<ChallengesLimitedMovesTutorialWindow>() is null ? 1 : 0;

    protected override void TapOn(Bottle bottle) => Hand.PlayTapOnTargetAnimation(bottle.Bounds.GetMinZ(), -HandAboveFoot);

    /// <summary>
    /// The text depends on its own setting; with that off, the hand guides the pour alone.
    /// </summary>
    protected override void OnSourceSelected() => TutorialText.SetActive(Settings.IsPlaceBlocksAnyColorTextEnabled);

    protected override void OnPoured() => Close();

    protected override void ReportStart() => SignalBus.Fire(new ChallengeLevelTutorialStarted(level));

    protected override void ReportEnd(string result) => SignalBus.Fire(new ChallengeLevelTutorialEnded(level, result));

    [Template("UI/" + nameof(FirstChallengeLevelTutorialView))]
    static FirstChallengeLevelTutorialView Build() => Kit.Overlay<FirstChallengeLevelTutorialView>(
        view => [view.BuildText("any_color_tutorial_text"), view.Hand.With(view.handShade = new CanvasGroup())], FadingLine());
}
