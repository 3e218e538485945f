/*
 * Shows the countdown of a level and draws attention to its last seconds. The window keeps no time
 * of its own: the system's Ticked event drives both the text and the check that starts or stops
 * the warning animations. The icon bumps whenever the countdown starts running, and the animations
 * end when time runs out or the level is being completed.
 */
using System.Globalization;
using Game.HardLevelTitles;
using Game.Shared.Signals;
using Game.Shared.Windows;
using Game.SortGame.Views;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Ui.Animations;

namespace Game.LevelLimit;

/// <summary>The game window of a level that is limited in time.</summary>
public sealed class LimitedTimeWindow : Window, IDefaultModeWindow, IHardLevelIndicatorWindow
{
    const float AnimationTriggerTime = 10;
    const float ChipWidth = 290;

    readonly Label timeText = Kit.Label(LimitChip.Style);
    readonly BumpAnimation iconTextBump = new(1.15f, Motion.Quick) { Loops = 1 };
    readonly GraphicColorChanging blush = new(Tone.Red.Face, 0.5f);
    readonly RotationAnimation rattle = new(14, 0.5f) { Delay = 0.5f };

    [Inject] LimitedTimeSystem system = null!;

    bool animationTriggered;
    /// <summary>
    /// The second now on display; -1 matches no real value, so the next update is sure to write the
    /// text.
    /// </summary>
    int shownSeconds = -1;

    public HardLevelIndicatorLoader HardLevelIndicatorLoader { get; } = HardLevelIndicatorLoader.Around(LevelNumber.Build());

    UIAnimationComponent[] UiAnimations => [blush, rattle];

    public void UpdateView()
    {
        // Fractions are cut off, so 75.4 seconds read 01:15, and the text is rewritten only when
        // the whole second changes rather than at each tick.
        var seconds = (int)system.TimeLeft;
        if (seconds != shownSeconds)
            timeText.Text = TimeSpan.FromSeconds(shownSeconds = seconds).ToString("mm':'ss", CultureInfo.InvariantCulture);
    }

    public void BumpIconText() => iconTextBump.StartAnimation();

    public bool ReachedTriggerTime() => AnimationTriggerTime >= system.TimeLeft;

    public void TryTriggerAnimation()
    {
        // Acts only when the threshold is crossed, in either direction: falling to 10 seconds
        // starts the warning once, and a revive that grants 30 ends it.
        if (animationTriggered == ReachedTriggerTime())
            return;
        animationTriggered = !animationTriggered;
        StopAnimations();
        if (animationTriggered)
            StartAnimations();
    }

    public void StartAnimations() => Array.ForEach(UiAnimations, animation => animation.StartAnimation());

    public void StopAnimations()
    {
        Array.ForEach(UiAnimations, animation => animation.StopAnimation());
        // Stopping may catch the hourglass in mid-swing, so it is set upright again.
        rattle.Node.Rotation = 0;
        iconTextBump.StopAnimation();
    }

    /// <summary>
    /// The remembered second is reset with the text; otherwise an update within the same second
    /// would leave the label empty.
    /// </summary>
    public void CleanUp()
    {
        (timeText.Text, shownSeconds) = ("", -1);
        StopAnimations();
    }

    protected override void Start()
    {
        system.Started += BumpIconText;
        system.Ticked += OnTicked;
        // The last step of the countdown raises this event instead of Ticked, and a stop on
        // LevelCompleting raises neither, so each needs its own handler.
        system.ReachedMaxTime += StopAnimations;
        Listen<LevelCompleting>(StopAnimations);
        // Shows a limit that was set before this window subscribed, as the clock may stand still
        // until the first tap.
        UpdateView();
    }

    protected override void OnDestroy()
    {
        system.Started -= BumpIconText;
        system.Ticked -= OnTicked;
        system.ReachedMaxTime -= StopAnimations;
    }

    void OnTicked()
    {
        UpdateView();
        TryTriggerAnimation();
    }

    [Template("UI/" + nameof(LimitedTimeWindow))]
    static LimitedTimeWindow Build() => Kit.Overlay<LimitedTimeWindow>(window =>
    [
        window.HardLevelIndicatorLoader,
        LimitChip.Build(LimitChip.Icon(Art.Hourglass).With(window.rattle), window.timeText.With(window.blush), ChipWidth)
            .With(window.iconTextBump),
    ]);
}
