using Nembra.Core.Verification;
using Nembra.Style;

namespace Nembra.DebugPanel.Validation;

public sealed class VerificationView(Image image, Label nameText, Label messageText) : Component
{
    const float TextWidth = Size.Content - Size.Glyph - Gap.Normal;

    public static VerificationView Build()
    {
        var image = Kit.Icon(null, Size.Glyph);
        var name = Kit.Label(TextStyles.Item.Aligned(Anchor.Left)).Wide(TextWidth);
        var message = Kit.Label(TextStyles.Caption.Aligned(Anchor.Left)).Wide(TextWidth);
        return Kit.Row(image, Stack.Column(0, name, message)).As(new VerificationView(image, name, message));
    }

    public void Init(Verification verification)
    {
        nameText.Text = verification.Module[(verification.Module.LastIndexOf('.') + 1)..];
        (image.Sprite, image.Color) = LookOf(verification.Severity);
        nameText.Color = image.Color;
        messageText.Text = string.Join(
            '\n', verification.Messages.Select(it => $"<color={LookOf(it.Severity).Color}>{it.Message}"));
        messageText.SetActive(verification.HasMessages);
    }

    static (Sprite Image, Color Color) LookOf(MessageSeverity severity) => severity switch
    {
        MessageSeverity.Error => (Glyph.Close, Tone.Red.Face),
        MessageSeverity.Warning => (Glyph.Warning, Tone.Orange.Deep),
        _ => (Glyph.Check, Tone.Green.Deep),
    };
}
