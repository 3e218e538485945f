/*
 * Shows a line of advice and the board's markers on levels 3 and 4. Build lays out the window for
 * both views, and Start shows the text if the view's own switch allows it, then hides it while the
 * colour hint's tutorial is open.
 */
using Nembra.Style;

namespace Game.SortGame.Tutorials;

/// <summary>No hand and no locks: only the markers, and a line of advice.</summary>
public abstract class SameColorSortLevelTutorialView : BoardTutorialView
{
    protected static T Build<T>(string textKey) where T : SameColorSortLevelTutorialView, new() =>
        Kit.Overlay<T>(view => [view.BuildText(textKey), TutorialHintsView.Build()], FadingLine());

    protected virtual bool IsTextEnabled() => true;

    protected override void Start()
    {
        base.Start();
        TutorialText.SetActive(IsTextEnabled());
        // Has to follow SetActive: HideText hides, and remembers for ShowTextAgain, only a line
        // that is active at that moment.
        GiveWayToColorHint();
    }
}

public sealed class ThirdSortLevelTutorialView : SameColorSortLevelTutorialView
{
    protected override bool IsTextEnabled() => Config.ThirdLevelTutorialConfig.IsPlaceBlocksSameColorTextEnabled;

    [Template("UI/" + nameof(ThirdSortLevelTutorialView))]
    static ThirdSortLevelTutorialView Build() => Build<ThirdSortLevelTutorialView>("tutorial_empty_bottle");
}

public sealed class FourthSortLevelTutorialView : SameColorSortLevelTutorialView
{
    protected override bool IsTextEnabled() => Config.FourthLevelTutorialConfig.IsPlaceBlocksSameColorTextEnabled;

    [Template("UI/" + nameof(FourthSortLevelTutorialView))]
    static FourthSortLevelTutorialView Build() => Build<FourthSortLevelTutorialView>("tutorial_one_color_each");
}
