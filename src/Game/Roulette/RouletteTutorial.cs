using Game.Roulette.Buttons;
using Game.Shared.Tutorials;
using Game.SortGame.Tutorials;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;
using RavoltGames.Tools.Providers;

namespace Game.Roulette;

public interface IRouletteTutorial : ITutorial;

public sealed class RouletteTutorial(RouletteConfigs configs, RouletteSaver saver)
    : Tutorial<RouletteTutorialView, RouletteTutorialConfig>, IRouletteTutorial
{
    protected override RouletteTutorialConfig Config => configs.Tutorial;

    protected override bool IsConfigsPassed() => Config.ShowTutorial;

    protected override bool IsCustomConditionsPassed() => !saver.IsTutorialShown;
}

/// <summary>Points at the wheel's button. The next press, wherever it falls, sends it away and still does its own work.</summary>
public sealed class RouletteTutorialView : TutorialView
{
    // Under the stage bar, which stands level with the button, and above the bottles' rims; a little off the middle towards
    // the side away from the button, clear of the hand at its rim.
    static readonly Vector2 speechPlace = new(60, 465);

    // Two lines in every language, so that its near end stays clear of the hand.
    const float SpeechWidth = 640;

    [Inject] UiBuilder uiBuilder = null!;
    [Inject] IProvider<OpenRouletteButton> buttonProvider = null!;
    [Inject] RouletteSaver saver = null!;

    ClickingHandAnimation hand = null!;
    Stack speech = null!;

    protected override void Start()
    {
        var button = uiBuilder.Find<OpenRouletteButtonWindow>()?.OpenRouletteButton ?? buttonProvider.Instance;
        if (button.Exists())
            ShowHand(button.Node.Position);
        else
            Close();
    }

    protected override void Update()
    {
        if (Host.Pointer.IsDown || Host.Pointer.WasPressedThisFrame)
            Close();
    }

    [Template("UI/" + nameof(RouletteTutorialView))]
    static RouletteTutorialView Build() => Kit.Overlay<RouletteTutorialView>(view =>
    [
        view.speech = BoardTutorialView.Caption("roulette_tutorial", maxWidth: SpeechWidth).PoppingIn(Motion.Normal),
        view.hand = ClickingHandAnimation.BesideButton().Inactive(),
    ], new DefaultFader());

    void ShowHand(Vector3 target)
    {
        Log.Info("[Roulette] Tutorial show.");
        saver.SetTutorialShown();
        hand.SetActive(true);
        // From the button's lower right rim, so that neither the wheel nor its name under it is covered.
        hand.PlayTapOnTargetAnimation(target);

        var point = RectNode.ToLocal(target);
        speech.RectNode.AnchoredPosition = speechPlace * new Vector2(point.X > 0 ? -1 : 1, 1);
    }
}
