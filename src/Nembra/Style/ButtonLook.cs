namespace Nembra.Style;

/// <summary>
/// Squashes a button's body under a press, and greys it while the button is off. A plate that changes its colour on the
/// screen cross-fades to it, so that a row of buttons turning grey at once does not flicker; out of sight it changes at once,
/// so that it comes into sight in its colour.
/// </summary>
public sealed class ButtonLook(RectNode body) : Component
{
    static readonly Vector3 squashed = new(0.96f, 0.9f, 1);

    Button button = null!;
    Tween? squash;
    Tween? fade;
    Image? fading;
    bool isPressed;

    /// <summary>The coloured plate, if the button has one.</summary>
    public Image? Plate { get; init; }

    public Tone? Tone
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>Whether the plate is still fading from the colour that it had, for as long as it takes.</summary>
    public bool IsCrossFading => fade is { IsAlive: true };

    protected override void Awake()
    {
        button = Node.Require<Button>();
        button.StateChanged += OnStateChanged;
        Paint();
    }

    void OnStateChanged()
    {
        Paint();
        if (isPressed == button.IsPressed)
            return;

        isPressed = button.IsPressed;
        squash?.Kill();
        var tween = isPressed ? body.ScaleTo(squashed, Motion.Press) : body.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack);
        squash = tween.Unscaled();
    }

    void Paint()
    {
        if (Plate is null || Tone is null)
            return;

        var shown = button is { IsInteractable: false } ? Tone.Grey : Tone;
        var sprite = Plate.Sprite!.In(shown.Face);
        if (sprite != Plate.Sprite && Plate.Node.IsSeen)
            FadeFrom(Plate.Sprite!, sprite);
        else if (sprite != Plate.Sprite && fade is { IsAlive: true })
            fade.Complete();
        Plate.Sprite = sprite;
        foreach (var label in body.AllInChildren<Label>(includeInactive: true))
            label.Style = label.Style.On(shown);
    }

    // The old colour lies over the new one, under the plate's content, and fades away. A change back midway goes on from the
    // blend on the screen, so a button that is switched on and off again within a frame shows no trace of it; a change to a
    // third colour starts over from whichever colour the plate had last.
    void FadeFrom(Sprite was, Sprite becomes)
    {
        var alpha = 1f;
        if (fade is { IsAlive: true } && fading!.Sprite == becomes)
        {
            fade.Kill();
            alpha = 1 - fading.Alpha;
        }
        else
            fade?.Kill();

        if (fading is null)
        {
            fading = Plate!.RectNode.Add(Image.Create(null).Stretched());
            fading.Node.SiblingIndex = 0;
        }

        (fading.Sprite, fading.SliceScale, fading.Alpha) = (was, Plate!.SliceScale, alpha);
        fading.SetActive(alpha > 0);
        fade = alpha > 0
            ? fading.FadeTo(0, Motion.Normal * alpha).Eased(Ease.OutQuad).Unscaled().OnComplete(() => fading.SetActive(false))
            : null;
    }
}
