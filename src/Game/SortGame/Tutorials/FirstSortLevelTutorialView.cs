/*
 * Guides the pour from bottle 0 into bottle 1 with a line of text that changes between the two
 * taps. The base classes check the pour, choose which bottle takes taps and call TapOn and
 * OnSourceSelected in turn.
 */
using Game.SortGame.Bottles;
using Nembra.Localization;
using Nembra.Style;

namespace Game.SortGame.Tutorials;

/// <summary>Teaches the two taps of a pour.</summary>
public sealed class FirstSortLevelTutorialView() : GuidedSortLevelTutorialView(source: 0, target: 1)
{
    const string FirstPhraseKey = "tutorial_tap_to_select";
    const string SecondPhraseKey = "tutorial_tap_to_move";
    const float HandBelowCenter = 250;

    protected override void Start()
    {
        base.Start();
        TutorialText.SetActive(Config.FirstLevelTutorialConfig.IsTapToSelectBlockTextEnabled);
    }

    protected override void TapOn(Bottle bottle) => Hand.PlayTapOnTargetAnimation(bottle.Bounds.GetCenter(), HandBelowCenter);

    protected override void OnSourceSelected()
    {
        // The words change while the line is hidden, and the second phrase's own switch then
        // decides alone whether it comes back.
        TutorialText.Inactive().Caption().Node.Require<LocalizedText>().SetKey(SecondPhraseKey);
        TutorialText.SetActive(Config.FirstLevelTutorialConfig.IsTapToMoveBlockTextEnabled);
    }

    [Template("UI/" + nameof(FirstSortLevelTutorialView))]
    static FirstSortLevelTutorialView Build() =>
        Kit.Overlay<FirstSortLevelTutorialView>(view => [view.BuildText(FirstPhraseKey), view.Hand], FadingLine());
}
