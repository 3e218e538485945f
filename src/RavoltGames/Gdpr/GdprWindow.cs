/*
 * Shows the consent dialog, with links to the terms and the policy and one button to accept.
 * Accepting fires ConsentFlowCompleted, which GdprInstaller binds to the command that stores the
 * consent, and then closes the window. Input goes off in Awake and comes back in BeforeClosing, so
 * the two must stay paired.
 */
using Nembra.Consent;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Input;

namespace RavoltGames.Gdpr;

/// <summary>The game's own consent window. Gameplay input is off while it is up.</summary>
public sealed class GdprWindow : Window
{
    const string TermsUrl = "https://stackvale.example/terms";
    const string PolicyUrl = "https://stackvale.example/privacy";

    [Inject] IInputProvider input = null!;
    [Inject] SignalBus signals = null!;

    public void Accept()
    {
        signals.Fire<ConsentFlowCompleted>();
        Close();
    }

    protected override void Awake() => input.Disable();

    protected override void BeforeClosing() => input.Enable();

    /// <summary>
    /// LinkButton requires a Button on its own node, so it is attached to the pressable and not to
    /// the text inside.
    /// </summary>
    static Button Link(string key, string url) => Kit
        .Pressable(Kit.Text(key, TextStyles.Item with { Color = Tone.Blue.Face.Darker(0.15f) })
            .Boxed(Size.WideButton.X, Size.Glyph))
        .With(new LinkButton(url));

    [Template("UI/" + nameof(GdprWindow))]
    static GdprWindow Build() => Kit.Dialog<GdprWindow>("consent_title", window =>
    [
        Kit.Hero(new Sprite("Art/HouseAds/consent")),
        Kit.Text("consent_text"),
        Kit.Well(Link("consent_terms", TermsUrl), Link("consent_policy", PolicyUrl)),
        Kit.Button("consent_accept", window.Accept),
    ], Tone.Blue);
}
