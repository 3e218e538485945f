/*
 * Checks language switching through the game's own interface, the language chosen on a fresh
 * install, and the font used in each language. The first two tests drive a whole Player, while the
 * font test needs only a TestApp with the localization module. Texts and ticks are read after
 * WaitUntilStill, so that moving windows have settled.
 */
using Game.Shared.Signals;
using Nembra.Localization;
using Nembra.Localization.Switching;
using Nembra.Style;
using Nembra.Ui;
using Platform.Device;

namespace Tests.Nembra.Localization;

public sealed class LanguageSwitchTests
{
    [Fact]
    public void Switching_the_language_changes_every_visible_text_at_once_and_survives_a_relaunch()
    {
        using var player = new Player().AtLevel(7).Launch().Fire(new OpenSettingWindow()).WaitUntilStill();
        // Keyed by the component itself, so each label can be compared with its own earlier text.
        // It has to be taken before the switch, and before the button below is added, whose
        // caption is checked separately.
        var english = player.FindAll<LocalizedText>().ToDictionary(text => text, text => text.Label.Text);
        player.Find<UiRoot>(root => root.Type == UiRootType.Global)!
            .Node.Add(OpenLocalizationSwitchButton.Build().Pinned(Anchor.Top));

        // The click and the signal both ask for the panel, and a single window must result.
        player.Click<OpenLocalizationSwitchButton>().Fire(new OpenLocalizationSwitchPanel());
        Assert.Single(player.Windows.OfType<LocalizationSwitchPanel>());
        Assert.Equal(["English"], Ticked(player.WaitUntilStill()));
        player.Click(player.Find<LocalizationItemView>(item => item.Caption().Text == "Русский")!);

        // Assert.All passes on an empty collection, so without this line a screen with no texts
        // would pass too.
        Assert.NotEmpty(english);
        Assert.All(english, before => Assert.NotEqual(before.Value, before.Key.Label.Text));
        Assert.Equal("Русский", player.Find<OpenLocalizationSwitchButton>()!.Caption().Text);
        Assert.False(player.Sees<LocalizationSwitchPanel>());
        // The relaunched player has to come up in Russian without another choice, which shows that
        // the language was stored.
        Assert.Equal(SystemLanguage.Russian, player.Relaunch().Resolve<L10n>().Current);
        Assert.Equal(["Русский"], Ticked(player.Fire(new OpenLocalizationSwitchPanel()).WaitUntilStill()));
    }

    /// <summary>The names of the languages that the panel shows with a tick.</summary>
    static List<string> Ticked(Player player) =>
    [
        .. from item in player.FindAll<LocalizationItemView>()
           where item.Node.AllInChildren<Image>().Exists(image => image.Sprite == Glyph.Check)
           select item.Caption().Text,
    ];

    /// <summary>
    /// French is not among the languages offered, so it falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de", SystemLanguage.German)]
    [InlineData("ru", SystemLanguage.Russian)]
    [InlineData("es", SystemLanguage.Spanish)]
    [InlineData("fr", SystemLanguage.English)]
    public void A_fresh_install_speaks_the_systems_language_if_it_can(string code, SystemLanguage language)
    {
        using var player = new Player().Speaking(code).Launch();

        Assert.Equal(language, player.Resolve<L10n>().Current);
    }

    [Fact]
    public void Every_text_is_set_in_the_one_face_in_every_language_even_one_styled_with_another()
    {
        using var app = new TestApp(new LocalizationInstaller()).Launch();
        var body = app.Add(Kit.Text("thank_you"));
        // Styled with a font that the game does not list, to show that the style's own font gives
        // way as well.
        var stranger = app.Add(Kit.Text("thank_you", TextStyles.Heading with { Font = new Font("Fonts/Unlisted") }));

        foreach (var language in new[] { SystemLanguage.German, SystemLanguage.English, SystemLanguage.Russian, SystemLanguage.Spanish })
            Assert.Equal((TextStyles.Heavy, TextStyles.Heavy), FontsIn(language));
        Assert.Empty(app.Errors);

        (Font, Font) FontsIn(SystemLanguage language)
        {
            // The language is switched first and the signal fired second; the fonts are read only
            // after both, so they are those left by the complete switch.
            app.Get<L10n>().SwitchLanguageTo(language);
            app.Signals.Fire(new LocalizationSwitched(language));
            return (body.Font, stranger.Font);
        }
    }
}
