/*
 * Stages the language switch, the consent window, the rating flow and the support form. InLevel
 * launches a common level; Asked opens the rating window on it, and Reporting opens the support
 * form with a complaint typed in. Switches that slow down or refuse the database must be on the
 * player before Reporting gets it, because that launches the game.
 */
using Game.Shared.RateUs;
using Game.Shared.Support;
using Nembra.Localization;
using Nembra.Localization.Switching;
using Platform.Local.Database;
using Platform.Local.Review;
using RavoltGames.Gdpr;
using RavoltGames.Gdpr.Flow;
using RavoltGames.Reporting;

namespace Playtest.Gallery.Shots;

sealed class PlayerServiceShots : IShots
{
    /// <summary>
    /// Has letters from all four of the gallery's languages, so one picture shows whether the form
    /// can draw them.
    /// </summary>
    const string Complaint = "The green ball hid behind the cork. ¿Qué pasó? Größe, шарик!";

    /// <summary>
    /// Five stars bring the thanks and then the review dialog. The thanks are therefore taken at a
    /// fixed moment, not after a wait for rest, and Window is set by hand because Shot.Of is not
    /// used.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Shot.Of<LocalizationSwitchPanel>(player => InLevel(player).Fire(new OpenLocalizationSwitchPanel())),
        Shot.Of<GdprWindow>(player => InLevel(player).Fire(new InGameConsentFlowStarting())),
        Shot.Of<StackvaleRateUsWindow>(player => Asked(player).Host.Pointer.FeedMove(Star(player, 4).ScreenPoint())),
        Shot.Of<RateUsFeedbackWindow>(player => Asked(player).Click("Star2")),
        new(nameof(ThankYouWindow), player => Asked(player).Click("Star5").Wait(0.9f)) { Window = typeof(ThankYouWindow) },
        new(nameof(ReviewDialog), player => Asked(player).Click("Star5").WaitFor<ReviewDialog>()),
        Shot.Of<StackvaleSupportWindow>(player => Reporting(player)),
        Shot.Of<StackvaleSupportWindow>(
            player => Reporting(player.WithSwitches(new DatabaseSwitches { DelaySeconds = 4 })).Click("report_send"), "sending"),
        Shot.Of<StackvaleSupportWindow>(
            player => Reporting(player.WithSwitches(new DatabaseSwitches { RefuseWrites = true }))
                .Expecting("refused").Click("report_send").Wait(1),
            "failed"),
    ];

    static Player InLevel(Player player) => player.AtLevel(7).Launch();

    static Player Asked(Player player)
    {
        InLevel(player).Open<StackvaleRateUsWindow>();
        return player.Wait(1.5f);
    }

    /// <summary>
    /// Throws unless exactly one active control has this name, so the rating window must already be
    /// open.
    /// </summary>
    static Node Star(Player player, int rating) => Controls.All(player.Host).Single(control => control.Name == $"Star{rating}");

    static Player Reporting(Player player)
    {
        InLevel(player);
        // The checks alone need no display: without one, the report's picture stays as blank as in any headless game.
        if (VirtualDisplay.TryEnsure())
            player.Host.LendCamera();
        // Taken before the support window opens, so that the report shows the game and not the
        // form. The camera has to be lent before this.
        player.Resolve<BugReporter>().MakeScreenshot();
        player.Open<StackvaleSupportWindow>(new MarblynSupportWindowOptions());
        return player.Type(Complaint);
    }
}
