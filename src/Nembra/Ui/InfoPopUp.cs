using Nembra.Style;
using Nembra.Ui.Faders;

namespace Nembra.Ui;

public sealed class InfoPopUpOptions : IWindowOptions
{
    public const float DefaultSeconds = 3;

    public string? Text { get; init; }

    /// <summary>How long the text shows.</summary>
    public float Seconds { get; init; } = DefaultSeconds;
}

/// <summary>A line of text that shows for a moment and takes no clicks.</summary>
[WindowMeta("InfoPopUp")]
public sealed class InfoPopUp : Window<InfoPopUpOptions>
{
    // Its top edge just under the level's title and stage bar, where the board's advice goes: the middle of the screen is
    // where the balls are. It may run nearly across the screen, so that a short notice takes one line and keeps off the caps.
    const float Top = 500;
    static readonly float MaxTextWidth = Canvas.Size.X - 2 * Gap.Normal - 2 * Gap.Wide - Size.Glyph - Gap.Normal;

    Label text = null!;

    public override bool IsPopup => true;

    protected override void Prepare()
    {
        if (Host.Scenes.FindAll<InfoPopUp>().Exists(other => other != this && other.Options?.Text == Options.Text))
            Node.Destroy();

        text.Text = Options.Text ?? "";
        Tween.DelayedCall(this, Options.Seconds, Close).Unscaled();
    }

    [Template("UI/" + nameof(InfoPopUp))]
    static InfoPopUp Build() => Kit.Overlay<InfoPopUp>(
        window =>
        [
            Kit.Toast(window.text = Kit.Label(TextStyles.Notice), Glyph.Info).Pivoted(Anchor.Top).At(0, Top)
                .Also(_ => window.text.MaxWidth = MaxTextWidth),
        ],
        new BumpCrossFader { IsUnscaled = true });
}
