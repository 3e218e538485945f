/*
 * Draws one module's self-check as an icon, a short name and the messages under it. Build lays out
 * empty controls and Init fills them, choosing the icon and colours from the two tables by
 * severity. The icon and name take the verification's highest severity, while each message keeps
 * the colour of its own.
 */
using Nembra.Core.Verification;
using Nembra.Style;

namespace Nembra.DebugPanel.Validation;

public sealed record VerificationImage(MessageSeverity Severity, Sprite Image);

public sealed record VerificationColor(MessageSeverity Severity, Color Color);

public sealed class VerificationView(Image image, Label nameText, Label messageText) : Component
{
    const float TextWidth = Size.Content - Size.Glyph - Gap.Normal;

    /// <summary>
    /// First throws when a severity has no entry, so this table and the colours below need one for
    /// each severity that a message can have.
    /// </summary>
    static readonly VerificationImage[] images =
    [
        new(MessageSeverity.Log, Glyph.Check),
        new(MessageSeverity.Warning, Glyph.Warning),
        new(MessageSeverity.Error, Glyph.Close),
    ];

    static readonly VerificationColor[] colors =
    [
        new(MessageSeverity.Log, Tone.Green.Deep),
        new(MessageSeverity.Warning, Tone.Orange.Deep),
        new(MessageSeverity.Error, Tone.Red.Face),
    ];

    public static VerificationView Build()
    {
        var image = Kit.Icon(null, Size.Glyph);
        var name = Kit.Label(TextStyles.Item.Aligned(Anchor.Left)).Wide(TextWidth);
        var message = Kit.Label(TextStyles.Caption.Aligned(Anchor.Left)).Wide(TextWidth);
        return Kit.Row(image, Stack.Column(0, name, message)).As(new VerificationView(image, name, message));
    }

    public void Init(Verification verification)
    {
        // Keeps what follows the last dot: Nembra.Device.Identification gives Identification.
        // Without a dot LastIndexOf gives -1, and the slice from 0 is the whole name.
        nameText.Text = verification.Module[(verification.Module.LastIndexOf('.') + 1)..];
        image.Sprite = images.First(it => it.Severity == verification.Severity).Image;
        nameText.Color = image.Color = ColorOf(verification.Severity);
        messageText.Text = string.Join(
            '\n', verification.Messages.Select(it => $"<color={ColorOf(it.Severity)}>{it.Message}"));
        messageText.SetActive(verification.HasMessages);
    }

    static Color ColorOf(MessageSeverity severity) => colors.First(it => it.Severity == severity).Color;
}
