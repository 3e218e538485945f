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

/// <summary>A gold ring on the restart button, and a note that the board is stuck, hanging from the ring by a stem.</summary>
public sealed class RestartTutorialView : TutorialView
{
    const float RingSize = Size.IconButton + 2 * Gap.Normal;
    const float CardWidth = 640;
    const float CardHeight = 104;
    const float StemWidth = 26;

    // Just below the stage bar, which is a badge high with room around it, and above the modules of the tallest board.
    const float CardTop = GameWindowSlots.Progress - (Size.Badge + Gap.Normal) / 2;

    // The stem drops from the ring's lower left, which passes left of the stage bar's first node and right of the trophy.
    const float StemOffset = -RingSize * 0.38f;

    static readonly Sprite Ring = new("Art/Hud/halo");

    // The card keeps to the left, clear of the count under the track's gift at the stage bar's right end.
    static readonly float CardCentre = -Canvas.Size.X / 2 + Gap.Normal + CardWidth / 2;

    [Inject] Lazy<MainScreenTopPanel> topPanel = null!;

    RectNode hint = null!;
    RectNode stem = null!;

    /// <summary>What joins the note to the ring.</summary>
    public RectNode Stem => stem;

    /// <summary>The window counts as closed at once, so that a new hint can open while this one is still fading.</summary>
    public void CloseWithFader() => Close();

    protected override void Start()
    {
        hint.Position = topPanel.Value.RestartButton.TutorialPoint.Position;

        // A row that puts the button on the right hangs the card on the right, mirrored.
        var side = hint.AnchoredPosition.X > 0 ? -1 : 1;
        var top = CardTop - hint.AnchoredPosition.Y;
        var card = hint.GetInChildren<Stack>()!.Also(it => it.FitsWidth = it.FitsHeight = false).Sized(CardWidth, CardHeight);
        card.At(side * CardCentre - hint.AnchoredPosition.X, top);

        // From inside the ring down into the card's top edge, so that both ends are hidden under what they join.
        var (upper, lower) = (Size.IconButton / 2 - RingSize * 0.3f, top - Gap.Tight);
        stem.Sized(StemWidth, upper - lower).At(side * StemOffset, (upper + lower) / 2);
    }

    [Template("UI/" + nameof(RestartTutorialView))]
    static RestartTutorialView Build() => Kit.Overlay<RestartTutorialView>(
        view =>
        [
            view.hint = new RectNode().Holding(
                view.stem = Kit.Box(Palette.Cream, StemWidth / 2).RectNode,
                Kit.Speech("tutorial_restart", CardWidth - Gap.Margin).Pinned(Anchor.Top),
                Kit.Icon(Ring, RingSize).Tinted(Palette.Gold).Breathing(1.06f).At(0, Size.IconButton / 2),
                Kit.Ripple(RingSize).Tinted(Palette.Gold).At(0, Size.IconButton / 2)),
        ],
        new AlphaWindowFader { Duration = Motion.Normal });
}
