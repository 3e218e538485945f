using Game.Shared.Configs;
using Game.Shared.Tutorials;
using Game.SortGame.TopPanel;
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

/// <summary>A note under the restart button that the board is stuck.</summary>
public sealed class RestartTutorialView : TutorialView
{
    const float RingSize = 200;
    const float CardWidth = 640;
    const float CardHeight = 124;

    [Inject] Lazy<MainScreenTopPanel> topPanel = null!;

    RectNode hint = null!;

    /// <summary>The window counts as closed at once, so that a new hint can open while this one is still fading.</summary>
    public void CloseWithFader() => Close();

    protected override void Start()
    {
        hint.Position = topPanel.Value.RestartButton.TutorialPoint.Position;

        // Wherever the button stands, the card lies across the middle, in place of the level's title.
        var width = Math.Max(CardWidth, 2 * (Math.Abs(hint.AnchoredPosition.X) + Size.Glyph));
        var card = hint.GetInChildren<Stack>()!.Also(it => it.FitsWidth = it.FitsHeight = false).Sized(width, CardHeight);
        card.At(-hint.AnchoredPosition.X, card.RectNode.AnchoredPosition.Y);
    }

    [Template("UI/" + nameof(RestartTutorialView))]
    static RestartTutorialView Build() => Kit.Overlay<RestartTutorialView>(
        view =>
        [
            view.hint = Kit.Callout("tutorial_restart", CardWidth - Gap.Margin)
                .Holding(Kit.Ripple(RingSize).At(0, Size.IconButton / 2)),
        ],
        new AlphaWindowFader { Duration = Motion.Normal });
}
