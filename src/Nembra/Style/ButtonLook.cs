namespace Nembra.Style;

/// <summary>Squashes a button's body under a press, and greys it while the button is off.</summary>
public sealed class ButtonLook(RectNode body) : Component
{
    static readonly Vector3 squashed = new(0.96f, 0.9f, 1);

    Button button = null!;
    Tween? squash;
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
        Plate.Sprite = Plate.Sprite!.In(shown.Face);
        foreach (var label in body.AllInChildren<Label>(includeInactive: true))
            label.Style = label.Style.On(shown);
    }
}
