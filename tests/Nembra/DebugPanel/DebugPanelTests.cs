/*
 * Checks the debug panel inside a launched game: that it is absent by default, and how its
 * options, tabs and module list behave once opened. One player is launched for each test and
 * disposed of after it. Tests prepare what the panel is to show, through Offer, a registered
 * template or a verifier, before OpenPanel adds a debug button and clicks it.
 */
using Nembra.Core;
using Nembra.Core.Verification;
using Nembra.DebugPanel;
using Nembra.DebugPanel.Options;
using Nembra.DebugPanel.Validation;
using Nembra.Localization;
using Nembra.Style;
using Platform.Local.Haptics;
using RavoltGames.Shared.Debug;

namespace Tests.Nembra.DebugPanel;

public sealed class DebugPanelTests : IDisposable
{
    /// <summary>
    /// The stored "Time Scale" of 9 serves two tests: one expects the game to ignore it, the other
    /// has an option of the same name with a maximum of 3.
    /// </summary>
    readonly Player player = new Player().AtLevel(7).WithPreference("Time Scale", 9).Launch();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_game_has_no_debug_button_and_heeds_no_stored_debug_option()
    {
        Assert.Null(player.Host.Scenes.Find<DebugButton>(includeInactive: true));
        Assert.Empty(player.Resolve<RuntimeOptions>().Options);
        Assert.Equal(1, player.Host.Clock.TimeScale);
    }

    [Fact]
    public void Options_follow_their_controls_are_stored_and_can_be_reset()
    {
        var (applied, invoked) = (new List<float>(), 0);
        Offer(
            player.Resolve<RuntimeOptions>(), new() { Name = "Time Scale", Max = 3, Default = 1, OnValueChanged = applied.Add });
        Offer(player.Resolve<ToggleOptions>(), new() { Name = "Flag" });
        Offer(player.Resolve<InvokableOptions>(), new() { Name = "Tools", InvocationsList = [new("Run", () => invoked++)] });
        OpenPanel();

        player.Click<Slider>().Click<ToggleOptionView>().Click("Run");
        Assert.Contains("1.50", player.Texts);
        player.Click("Reset");

        // The stored 9 arrives as the maximum 3, the click on the slider gives 1.5, and Reset
        // returns to the default 1. Distinct drops repeated calls with the same value.
        Assert.Equal([3, 1.5f, 1], applied.Distinct());
        // Time Scale is stored as 1 after the reset, while Flag keeps the 1 that the toggle gave
        // it.
        Assert.Equal(
            (1, 1, 1), (player.Host.Preferences.GetFloat("Time Scale"), player.Host.Preferences.GetInt("Flag"), invoked));
    }

    [Fact]
    public void The_panel_reopens_on_its_last_tab_and_sections_of_unknown_tabs_go_to_the_end()
    {
        player.Host.Templates.Register(
            "DebugPanel/StrayDebugComponent", () => Kit.Spacer().With(new DebugComponent("Nowhere") { NeedToShow = false }));
        OpenPanel();

        player.Click(DebugTabIds.Device).Click<VibrationsTesterComponent>().Click("HeavyImpact").Click("Play");
        Assert.Contains("HeavyImpact", player.Resolve<LocalHaptics>().Played);

        // The panel is closed on the Modules tab, so the headers found after reopening show which
        // tab it came back to.
        player.Click(DebugTabIds.Modules).Click("Close").Click<DebugButton>().Step();
        Assert.Equal(["Validation", "Stray"], player.FindAll<DebugComponentHeader>().Select(header => header.Caption().Text));
    }

    [Fact]
    public void A_failed_self_check_opens_the_panel_on_the_module_list_with_the_failure_first()
    {
        IModuleInstaller[] modules = [new CoreInstaller(), new LocalizationInstaller(), new Faulty()];
        var verifier = new ModulesVerifier();
        verifier.Verify(modules);
        ((DebugModuleVerifier)player.Resolve<IDebugModuleVerifier>()).ConvertToVerification(modules, verifier);

        OpenPanel();

        // Faulty is listed last in the array but shown first, by the last part of its dotted name,
        // with its warning and error joined into one label.
        Assert.Equal(
            ["Faulty", "odd\nbroken", "Localization"],
            player.Find<ModuleValidation>()!.Node.AllInChildren<Label>().Select(label => label.Layout.PlainText));
    }

    static void Offer<T>(DebugOptions<T> list, T option) where T : IDebugOption
    {
        option.Init();
        list.Options.Add(option);
    }

    /// <summary>
    /// The game has no debug button of its own, so one is built and added under the panel's root
    /// before it can be clicked.
    /// </summary>
    void OpenPanel() => player.Click(player.Find<DebugPanelRoot>()!.Node.Add(DebugButton.Build(isKept: true))).Step();

    sealed class Faulty : ModuleInstaller
    {
        public override string Name => "Some.Faulty";

        public override void InstallBindings()
        {
        }

        protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() =>
            [ModuleVerificationResult.Warning("odd"), ModuleVerificationResult.HasError("broken")];
    }
}
