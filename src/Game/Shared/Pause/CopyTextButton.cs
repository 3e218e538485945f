using Game.Shared.Signals;
using Nembra.DeviceIdentification;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Pause;

/// <summary>Puts a label's text on the clipboard.</summary>
public sealed class CopyTextButton(Label text) : Button
{
    // Looks like a hyphen, but a line never breaks after it: the id goes whole onto the second line.
    internal const char UnbrokenHyphen = '\u2010';

    [Inject] SignalBus signalBus = null!;

    /// <summary>The player's id in small print, for quoting to the support.</summary>
    public static Button BuildPlayerId()
    {
        // The id is long: on two lines it keeps the size that every other text keeps.
        var text = Kit.Text("player_id", TextStyles.Caption.Resized(TextStyles.Least) with { LineHeight = 1.1f })
            .Wide(Size.Content - Size.Glyph);
        text.With(new SettingsDeviceIdIndicator(text.Node.Require<LocalizedText>()));
        var row = Stack.Row(Gap.Tight, text, Kit.Icon(Glyph.Copy, Gap.Wide * 0.75f).Tinted(Palette.SoftInk));
        var button = new CopyTextButton(text);
        return Kit.Pressable(new RectNode().Sized(Size.Content, 2.2f * TextStyles.Least).Holding(row), button.CopyToClipboard, button);
    }

    public void CopyToClipboard()
    {
        Host.Desktop.Clipboard = text.Text.Replace(UnbrokenHyphen, '-');
        signalBus.Fire<TextCopied>();
    }
}

/// <summary>Puts the player's id into a translated text, which keeps it when the language changes.</summary>
public sealed class SettingsDeviceIdIndicator(LocalizedText localizedText) : Component
{
    [Inject] ResettableDeviceId deviceId = null!;

    protected override void Awake() => localizedText.SetParameter(deviceId.Value.Replace('-', CopyTextButton.UnbrokenHyphen));
}

/// <summary>Says that a text was copied, and goes by itself.</summary>
public sealed class CopiedTextWindow : Window
{
    const float Lifetime = 1.5f;
    const float Height = -640;
    const float SlimHeight = 84;

    Stack toast = null!;
    CopyTextButton? copied;

    public override bool IsPopup => true;

    protected override void Start()
    {
        CoverCopiedLine();
        Tween.DelayedCall(this, Lifetime, Close).Unscaled();
    }

    [Template("UI/" + nameof(CopiedTextWindow))]
    static CopiedTextWindow Build() =>
        Kit.Overlay<CopiedTextWindow>(window =>
            [window.toast = Kit.Toast(Kit.Text("text_copied", TextStyles.Notice), Glyph.Check, Tone.Green).At(0, Height)]);

    // The note takes the place of the line that was copied, as wide as it and no taller than the room around it, so that no
    // end of the line peeks out beside it and the button above stays clear.
    void CoverCopiedLine()
    {
        copied = Host.Scenes.FindAll<CopyTextButton>().Find(button => button.Node.IsActiveInHierarchy);
        if (copied is null)
            return;
        toast.Padding = toast.Padding with { Top = Gap.Tight, Bottom = Gap.Tight };
        toast.FitsWidth = toast.FitsHeight = false;
        toast.Sized(copied.RectNode.Rect.Width, SlimHeight);
        LateUpdate();
    }

    // Every frame, since the window pops in at another scale and would carry a place set once with it.
    protected override void LateUpdate()
    {
        if (copied.Exists())
            toast.Node.Position = copied.Node.Position;
    }
}
