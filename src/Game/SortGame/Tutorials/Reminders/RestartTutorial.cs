using Game.Shared.Configs;
using Game.Shared.Tutorials;
using Game.SortGame.TopPanel;
using Game.SortGame.Views;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Game.SortGame.Tutorials.Reminders;

public interface IRestartTutorial : ITutorial;

public sealed class RestartTutorial(UiBuilder uiBuilder, StackvaleConfigs configs) : IRestartTutorial
{
    public void Activate()
    {
        if (configs.SortTutorialConfig.RestartTutorialConfig.IsEnabled && uiBuilder.Find<RestartTutorialView>() is null)
            uiBuilder.CreateWindow<RestartTutorialView>();
    }

    public void Deactivate() => uiBuilder.Find<RestartTutorialView>()?.CloseWithFader();
}

/// <summary>A ring on the restart button, and a note under the level's title that the board is stuck.</summary>
public sealed class RestartTutorialView : TutorialView
{
    const float RingSize = 200;
    const float CardWidth = 640;
    const float CardHeight = 104;

    // Just below the stage bar, which is a badge high with room around it, and above the modules of the tallest board.
    const float CardTop = GameWindowSlots.Progress - (Size.Badge + Gap.Normal) / 2;

    [Inject] Lazy<MainScreenTopPanel> topPanel = null!;

    RectNode hint = null!;

    /// <summary>The window counts as closed at once, so that a new hint can open while this one is still fading.</summary>
    public void CloseWithFader() => Close();

    protected override void Start()
    {
        hint.Position = topPanel.Value.RestartButton.TutorialPoint.Position;

        // The card lies across the middle under the level's title and stage bar, so that those stay in view. It has no tail,
        // which would cross the stage bar and seem to point at a stage: the ring on the button says which one it means.
        var width = Math.Max(CardWidth, 2 * (Math.Abs(hint.AnchoredPosition.X) + Size.Glyph));
        var top = CardTop - hint.AnchoredPosition.Y;
        var card = hint.GetInChildren<Stack>()!.Also(it => it.FitsWidth = it.FitsHeight = false).Sized(width, CardHeight);
        card.At(-hint.AnchoredPosition.X, top);
    }

    [Template("UI/" + nameof(RestartTutorialView))]
    static RestartTutorialView Build() => Kit.Overlay<RestartTutorialView>(
        view =>
        [
            view.hint = new RectNode().Holding(
                Kit.Speech("tutorial_restart", CardWidth - Gap.Margin).Pinned(Anchor.Top),
                Kit.Ripple(RingSize).At(0, Size.IconButton / 2)),
        ],
        new AlphaWindowFader { Duration = Motion.Normal });
}
