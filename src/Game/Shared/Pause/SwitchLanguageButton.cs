/*
 * Builds a language entry and keeps its tick and outline in step with the current language. A
 * press switches the language and fires a signal; every open entry hears it and marks or unmarks
 * itself, so no entry needs to know the others.
 */
using Nembra.Localization;
using Nembra.Style;
using Platform.Device;

namespace Game.Shared.Pause;

/// <summary>One entry of the language window; that of the current language is ticked and outlined.</summary>
public sealed class SwitchLanguageButton(SystemLanguage language, Image checkmark, Image outline) : Button
{
    const float OutlineWidth = Gap.Tight / 2;

    [Inject] L10n l10n = null!;
    [Inject] SignalBus signalBus = null!;

    public static Button Build(LocalizationItem item)
    {
        // A green box that reaches OutlineWidth beyond the face on each side. The sand box after
        // it covers the middle and leaves a rim; the radius grows by the same width to keep the
        // rim even at the corners.
        var outline = Kit.Box(Tone.Green.Face, Size.Radius + OutlineWidth).Stretched(-OutlineWidth);
        var checkmark = Kit.Icon(Glyph.Check, Size.Glyph).Tinted(Tone.Green.Face).Pinned(Anchor.Right, -Gap.Wide);
        var face = new RectNode().Sized(Size.Content, Size.IconButton).Holding(
            outline,
            Kit.Box(Palette.Sand).Stretched(),
            Kit.Icon(item.Icon, Size.Icon - Gap.Tight).Pinned(Anchor.Left, Gap.Normal),
            Kit.Text(L10n.NameKeyOf(item.Language), TextStyles.Heading.Aligned(Anchor.Left))
                .Wide(Size.Button.X)
                .Pinned(Anchor.Left, Size.Icon + Gap.Wide),
            checkmark);
        var button = new SwitchLanguageButton(item.Language, checkmark, outline);
        return Kit.Pressable(face, button.Switch, button);
    }

    protected override void Start()
    {
        // The signal tells only of later switches, so the first state is read here.
        Mark(l10n.Current);
        Listen<LocalizationSwitched>(signal => Mark(signal.SystemLanguage));
    }

    void Switch()
    {
        // Switched before the signal, so that listeners who read the current language find the new
        // one.
        l10n.SwitchLanguageTo(language);
        signalBus.Fire(new LocalizationSwitched(language));
    }

    void Mark(SystemLanguage current)
    {
        checkmark.SetActive(current == language);
        outline.SetActive(current == language);
    }
}
