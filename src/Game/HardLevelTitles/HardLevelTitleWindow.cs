using Game.Shared.Signals;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Game.HardLevelTitles;

/// <summary>Stamps "Hard level" over the level's caption. It takes no presses, so the board can be played meanwhile.</summary>
public sealed class HardLevelTitleWindow : Window
{
    const float Stay = 1;

    const float FlameSize = 110;

    // The flames stand this far in from the plate's ends, so that they keep off the buttons beside it too.
    const float FlameInset = 50;

    // Narrower than the gap between the challenges button and the coin counter, which flank the level's caption, and
    // tall enough to hide the row of levels below the caption down to the gift's count, which would peek out under it.
    static readonly Vector2 plateSize = new(640, Size.Tile + Gap.Wide);

    // A flame narrows to its tip, so a long caption may run in under the outer part of its picture.
    static readonly Insets captionInsets = new(FlameInset + FlameSize * 0.45f, 0, FlameInset + FlameSize * 0.45f, Gap.Tight);

    [Inject] SignalBus signalBus = null!;
    [Inject] UiBuilder uiBuilder = null!;

    RectNode title = null!;

    public void Activate()
    {
        if (UpdatePlacement())
            PlayShowAnimation().OnComplete(SendAnimationEndedSignal);
        else
            SendAnimationEndedSignal();
    }

    /// <summary>False when there is no game window to sit on.</summary>
    public bool UpdatePlacement()
    {
        if (uiBuilder.Find<IHardLevelIndicatorWindow>()?.HardLevelIndicatorLoader.RectNode is not { } target)
            return false;
        title.Position = target.ToWorld(new Vector2(0, -target.Size.Y / 2));
        return true;
    }

    public void SendAnimationEndedSignal()
    {
        signalBus.Fire<HardLevelTitleAnimationFinished>();
        Close();
    }

    TweenSequence PlayShowAnimation() => Tween.Sequence(this)
        .Append(title.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack))
        .Append(title.PunchRotation(4, Motion.Normal))
        .AppendInterval(Stay)
        .Append(title.ScaleTo(0, Motion.Quick).Eased(Ease.InQuad));

    static Image Flame(Vector2 side) => Kit.Icon(HardLevelIndicatorView.Flame, FlameSize)
        .CenteredOn(side, (Anchor.Center.X - side.X) * 2 * FlameInset, 0).Breathing(1.1f);

    [Template("UI/" + nameof(HardLevelTitleWindow))]
    static HardLevelTitleWindow Build() => Kit.Overlay<HardLevelTitleWindow>(window =>
    [
        window.title = Kit.Plate(Tone.Red, plateSize).Scaled(0).RectNode.Holding(
            Kit.Text("hard_level", TextStyles.Title.On(Tone.Red) with { Wraps = true, LineHeight = 1.05f })
                .Boxed(0, 0).Stretched(captionInsets),
            Flame(Anchor.Left),
            Flame(Anchor.Right)),
    ], new DefaultFader());
}
