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
        window => [Kit.Toast(window.text = Kit.Label(TextStyles.Notice), Glyph.Info)], new BumpCrossFader { IsUnscaled = true });
}
