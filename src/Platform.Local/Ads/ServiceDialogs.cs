using Nembra.Style;

namespace Platform.Local.Ads;

/// <summary>Asks a player in the consent region whether ads may be personalised.</summary>
public sealed class ConsentDialog : Component
{
    internal static ConsentDialog Create(Action<bool> answer) => new RectNode().Stretched().As(new ConsentDialog()).Holding(
        Kit.Dimmer().Blocking(),
        Kit.Panel(
            Kit.Title("ad_consent_title", Tone.Blue),
            Kit.Hero(new Sprite("Art/HouseAds/consent")),
            Kit.Text("ad_consent_text"),
            Kit.Text("ad_consent_note", TextStyles.Caption),
            Kit.Row(
                Kit.Button("ad_consent_decline", () => answer(false), Tone.Purple, Size.HalfButton).Named("Decline"),
                Kit.Button("ad_consent_accept", () => answer(true), Tone.Green, Size.HalfButton).Named("Accept"))));
}

/// <summary>Shows a developer what the service was told and which formats have an ad.</summary>
public sealed class MediationDebugger : Component
{
    const float EntryWidth = Size.Content - 2 * Gap.Normal;

    internal static MediationDebugger Create(IEnumerable<string> lines, Action close) =>
        new RectNode().Stretched().As(new MediationDebugger()).Holding(
            Kit.Dimmer().Blocking(),
            Kit.Panel(
                Kit.Title(Kit.Label(TextStyles.Title, "Ad mediation"), Tone.Blue),
                Kit.Well(lines.Select(Entry)),
                Kit.CloseButton(close)));

    /// <summary>A line such as "Muted: True": its name and colon, over its value.</summary>
    static Stack Entry(string line)
    {
        var at = line.IndexOf(": ", StringComparison.Ordinal);
        var (name, value) = at < 0 ? (line, "") : (line[..(at + 1)], line[(at + 2)..]);
        return Stack.Column(
            0,
            Kit.Label(TextStyles.Caption.Aligned(Anchor.Left) with { Color = Palette.Ink }, name)
                .Wide(EntryWidth),
            Kit.Label(TextStyles.Caption.Aligned(Anchor.Left), value).Wide(EntryWidth));
    }
}
