/*
 * Lists shots of the screens around a level: splash, fader, update notice, progress, win, failure,
 * profile and language. Each script sets switches, config or level on the player first, then
 * starts or launches the game, and last fires a signal or clicks to bring up its screen. Winning
 * and OutOfRevives hold the longer scripts.
 */
using Game.Flow.Versions;
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.SortGame.Views;
using Platform.Local.VersionData;

namespace Playtest.Gallery.Shots;

sealed class ShellShots : IShots
{
    /// <summary>
    /// The fader has no window to wait for, so its shot waits for the first LevelStarted to be
    /// heard and then takes Step(6).
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        new("Splash", player => player.WithSwitches(new VersionSwitches { NeverReplies = true }).Start().Wait(1.1f)),
        new("Fader", player => player.AtLevel(7).Start().WaitUntil(() => player.Heard<LevelStarted>().Count > 0).Step(6)),
        Shot.Of<UpdateAvailableWindow>(player => player.WithSwitches(new VersionSwitches { TargetVersion = "99.0" }).Start()),
        Shot.Of<SortProgressWindow>(player => player.AtLevel(7).Launch()),
        Shot.Of<LevelCompletedWindowWithBanner>(Winning(9)),
        Shot.Of<LevelCompletedWindowWithBanner>(Winning(1), "first"),
        Shot.Of<LevelCompletedWindowWithBanner>(Winning(7), "plain"),
        Shot.Of<LevelCompletedWindowWithBanner>(Winning(23), "multiplier"),
        Shot.Of<LevelCompletedWindow>(Winning(43)),
        Shot.Of<LevelFailedWindow>(player => player.WithMrec().AtLevel(22).Launch().Fire(new OfferRevive())),
        Shot.Of<LevelFailedWindowWithBanner>(player =>
            player.WithConfig("interstitial", "{ ShowMRec: false }").AtLevel(32).Launch().Fire(new OfferRevive())),
        Shot.Of<LevelFailedWindowWithBanner>(OutOfRevives, "final"),
        Shot.Of<ProfileWindow>(player => player.AtLevel(7).Launch().Fire(new OpenSettingWindow())),
        Shot.Of<LanguageWindow>(player => player.AtLevel(7).Launch().Fire(new OpenSettingWindow()).Click<LanguageButton>()),
    ];

    /// <summary>
    /// Returns a script and runs nothing itself: Winning(9) in the list only captures the level,
    /// and the game launches when the script is called.
    /// </summary>
    static Action<Player> Winning(int level) => player =>
    {
        // The wait is for LevelCompletedWindow even in the shots taken of
        // LevelCompletedWindowWithBanner.
        player.AtLevel(level).Launch().Fire(new LevelCompletingDebug()).WaitFor<LevelCompletedWindow>();
        player.Wait(4);
    };

    /// <summary>
    /// Allows zero revives before the launch, then fires the same OfferRevive as the other failure
    /// shots, so that only the config leads to the "final" variant.
    /// </summary>
    static void OutOfRevives(Player player) =>
        player.WithConfig("limit_revive", "{ maxMovesRevives: 0 }").AtLevel(22).Launch().Fire(new OfferRevive());
}
