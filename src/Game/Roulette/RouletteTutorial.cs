using Game.Roulette.Buttons;
using Game.Shared.Tutorials;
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
    const float VerticalHandOffset = 50;
    const float TapOffset = 100;

    // Beside the button and a little lower, towards the middle of the screen: clear of the hand and of the bottles' rims.
    static readonly Vector2 speechOffset = new(520, -40);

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
        view.speech = Kit.Speech("roulette_tutorial", Size.Button.X + Size.Icon).PoppingIn(Motion.Normal),
        view.hand = ClickingHandAnimation.Build().Inactive(),
    ], new DefaultFader());

    void ShowHand(Vector3 target)
    {
        Log.Info("[Roulette] Tutorial show.");
        saver.SetTutorialShown();
        hand.SetActive(true);
        hand.PlayTapOnTargetAnimation(target + Vector3.UnitZ * VerticalHandOffset / Canvas.PixelsPerUnit, TapOffset);

        var point = RectNode.ToLocal(target);
        speech.RectNode.AnchoredPosition = point + speechOffset * new Vector2(point.X > 0 ? -1 : 1, 1);
    }
}
