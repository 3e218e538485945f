namespace Nembra.Style;

/// <summary>Slides a switch's knob to its toggle's side, and greys the track while the toggle is not interactable.</summary>
public sealed class SwitchLook(Image track, RectNode knob) : Component
{
    Toggle toggle = null!;
    float? shown;

    protected override void Awake() => toggle = Node.Require<Toggle>();

    protected override void LateUpdate()
    {
        var goal = toggle.IsOn ? 1f : 0f;
        var step = Clock.UnscaledDeltaTime / Motion.Quick;
        shown = Math.Clamp(goal, (shown ?? goal) - step, (shown ?? goal) + step);

        var size = track.RectNode.Size;
        knob.AnchoredPosition = new Vector2((Ease.InOutQuad.At(shown.Value) - 0.5f) * (size.X - size.Y), -2);
        track.Color = toggle.IsInteractable ? Color.Lerp(Palette.Clay, Tone.Green.Face, shown.Value) : Tone.Grey.Face;
    }
}
