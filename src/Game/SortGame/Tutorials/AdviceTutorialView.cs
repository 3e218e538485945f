/*
 * Builds the tutorials that consist of a single line of text. The shared base makes an overlay
 * holding the text for a given key and switches that text on in Start, after the base class has
 * run its own. Each sealed view adds only its text key and its template path.
 */
using Nembra.Style;

namespace Game.SortGame.Tutorials;

/// <summary>Only a line of advice over the board, from the start of the level to its end.</summary>
public abstract class AdviceTutorialView : BoardTutorialView
{
    protected static T Build<T>(string textKey) where T : AdviceTutorialView, new() =>
        Kit.Overlay<T>(view => [view.BuildText(textKey)], FadingLine());

    protected override void Start()
    {
        base.Start();
        TutorialText.SetActive(true);
    }
}

public sealed class HiddenBallsTutorialView : AdviceTutorialView
{
    /// <summary>
    /// The path is made from the class name, so renaming the class also changes the path of its
    /// template.
    /// </summary>
    [Template("UI/" + nameof(HiddenBallsTutorialView))]
    static HiddenBallsTutorialView Build() => Build<HiddenBallsTutorialView>("tutorial_hidden_balls");
}

public sealed class MovesLimitTutorialView : AdviceTutorialView
{
    [Template("UI/" + nameof(MovesLimitTutorialView))]
    static MovesLimitTutorialView Build() => Build<MovesLimitTutorialView>("tutorial_moves_limit");
}

public sealed class TimeLimitTutorialView : AdviceTutorialView
{
    [Template("UI/" + nameof(TimeLimitTutorialView))]
    static TimeLimitTutorialView Build() => Build<TimeLimitTutorialView>("tutorial_time_limit");
}
