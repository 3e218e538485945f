using Nembra.Style;
using Nembra.Utils.Extensions;

namespace Nembra.Ui;

/// <summary>The dimmer behind a window. It keeps presses from the board and from the windows beneath.</summary>
public sealed class UiBackground : Component
{
    Image image = null!;
    Button button = null!;
    bool clicked;
    bool isTransparent;

    public Action? ClickAction { get; set; }

    public static UiBackground Build()
    {
        var background = new UiBackground { image = Kit.Dimmer().Blocking(), button = new Button() };
        return background.image.With(background.button).As(background);
    }

    public void MakeTransparent()
    {
        isTransparent = true;
        image.KillTweens();
        image.Color = Color.Clear;
    }

    /// <summary>Destroys the background. Its shade, which takes no presses, fades out with the window.</summary>
    public void Dismiss()
    {
        if (IsDestroyed)
            return;

        var shade = Node.Parent!.Add(Kit.Dimmer().Tinted(image.Color));
        shade.Node.SiblingIndex = Node.SiblingIndex;
        shade.FadeTo(0, Motion.Quick).Unscaled().OnComplete(shade.Node.Destroy);
        this.SetActive(false);
        Node.Destroy();
    }

    protected override void Awake()
    {
        button.Clicked += Click;

        // It darkens with its window, which shows from the frame after the one that makes them.
        var shade = image.Color.A;
        image.Color = image.Color.WithAlpha(0);
        this.ExecuteInNextFrame(() =>
        {
            if (!isTransparent)
                image.FadeTo(shade, Motion.Quick).Unscaled();
        });
    }

    void Click()
    {
        if (clicked)
            return;
        clicked = true;
        ClickAction?.Invoke();
    }
}
