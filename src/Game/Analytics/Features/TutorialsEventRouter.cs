/*
 * Reports the start and end of each tutorial, with the level it ran on. Most arrive as signals,
 * but the restart reminder raises a C# event on its loader. At builds the level parameter, and
 * Ended extends it with the outcome and the time played.
 */
using Game.Challenges.Tutorials;
using Game.SortGame.Tutorials;
using Game.SortGame.Tutorials.Reminders;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

public sealed class TutorialsEventRouter(PlayContext play, RestartTutorialLoader restartReminder) : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        Route<SortTutorialStarted>("StartSortTutorial", signal => At(signal.Level));
        Route<SortTutorialEnded>("EndSortTutorial", signal => Ended(signal.Level, signal.Result));
        Route<ColorHintTutorialStarted>("StartColorHintTutorial", signal => At(signal.Level));
        Route<ColorHintTutorialEnded>("EndColorHintTutorial", signal => Ended(signal.Level, signal.Result));
        Route<AdditionalFlaskTutorialSignal>("FlaskTutorial", signal => At(signal.Level).Add("useFlask", signal.FlaskUsedState));
        // The two delegates attach and detach the handler; the event's bool becomes "useRestart"
        // and its int the level.
        On<bool, int>(
            add => restartReminder.OnTutorialDeactivated += add,
            remove => restartReminder.OnTutorialDeactivated -= remove,
            (hasRestarted, level) => ToFirebase("RestartTutorial", At(level).Add("useRestart", hasRestarted)));

        // Challenge levels are shifted by one, so Level 0 is reported as 1. The end event below
        // needs the same shift to match its start.
        Route<ChallengeLevelTutorialStarted>("StartChallengeTutorial", signal => At(signal.Level + 1));
        Route<ChallengeLevelTutorialEnded>("EndChallengeTutorial", signal => Ended(signal.Level + 1, signal.Result));
        Route<ProfilePageTutorialStarted>("ProfilePageTutorialStarted", signal => Parameters.Value
            .Add("sortLevel", signal.SortLevel));
        Route<ProfilePageTutorialEnded>("ProfilePageTutorialEnded", signal => Parameters.Value
            .Add("sortLevel", signal.SortLevel)
            .Add("result", signal.Result));
    }

    static Parameters At(int level) => Parameters.Value.Add("level", level);

    /// <summary>
    /// The play time is read from PlayContext when the tutorial ends; it is the time in the level,
    /// not in the tutorial.
    /// </summary>
    Parameters Ended(int level, string result) => At(level).Add("result", result).Add("playTime", play.LevelTime);
}
