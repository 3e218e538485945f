using Game.Shared.Buttons;
using Game.Shared.Levels;
using Game.Shared.Tutorials;
using Game.SortGame.Boosters;
using Game.SortGame.TopPanel;
using Nembra.Style;
using Nembra.Ui.Faders;
using Nembra.Utils;

namespace Game.SortGame.Tutorials;

/// <summary>
/// Points at the bulb, says what it does and makes this level's hint free. The first press, wherever it falls, sends it
/// away, and the board's own advice takes the place of its line.
/// </summary>
public sealed class ColorHintTutorialView : TutorialView
{
    // Level 3 also shows the board's own advice: the hand keeps to the top panel, clear of the bulb and of the title.
    readonly ClickingHandAnimation hand = ClickingHandAnimation.BesideButton();

    [Inject] IColorHintSystem colorHints = null!;
    [Inject] Lazy<MainScreenTopPanel> topPanel = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] IApplicationEventsTracker appEvents = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] TutorialButtonAvailabilityChecker buttons = null!;

    protected override void Start()
    {
        appEvents.ApplicationQuitting += OnApplicationQuitting;
        signalBus.Fire(new ColorHintTutorialStarted(levelProvider.CurrentLevelNumber));
        colorHints.SetBoughtForTutorial();
        colorHints.OnHintOpened += Close;
        buttons.SetAvailability(false);
        hand.PlayTapOnTargetAnimation(topPanel.Value.ColorHintView.Node.Position);
    }

    protected override void Update()
    {
        if (Host.Pointer.IsDown || Host.Pointer.WasPressedThisFrame)
            Close();
    }

    // Also when the level ends under the hand, or the buttons would stay locked for good.
    protected override void BeforeClosing()
    {
        buttons.SetAvailability(true);
        Report(TutorialResult.Completed);
    }

    protected override void OnDestroy()
    {
        colorHints.OnHintOpened -= Close;
        appEvents.ApplicationQuitting -= OnApplicationQuitting;
    }

    [Template("UI/" + nameof(ColorHintTutorialView))]
    static ColorHintTutorialView Build() => Kit.Overlay<ColorHintTutorialView>(
        view =>
        [
            BoardTutorialView.Caption("tutorial_color_hint", Art.Hint).Pivoted(Anchor.Top).At(0, BoardTutorialView.HangingTop)
                .PoppingIn(),
            view.hand,
        ],
        new DefaultFader());

    void OnApplicationQuitting() => Report(TutorialResult.Uncompleted);

    void Report(string result) => signalBus.Fire(new ColorHintTutorialEnded(levelProvider.CurrentLevelNumber, result));
}
