/*
 * Checks which modules the game installs, in which order, and how the launch log names them. The
 * first test compares the active modules with a written list of priority and name, so adding,
 * renaming or moving a module means changing that list too. The second launches a player and takes
 * apart the one message that lists the modules.
 */
using Game;
using Nembra.Core;

namespace Tests.Game;

public sealed class ModulesTests
{
    // The chains of one signal start, and its handlers run, in the order that their modules were installed. A debug build
    // has the modules for debugging besides.
    [Fact]
    public void The_modules_of_this_kind_of_build_install_in_their_order()
    {
        (Priority Priority, string Name)[] order =
        [
            .. At(Priority.Highest,
                "VersionDataChecker", "Nembra.Core", "Game.Gdpr", "Nembra.Device.Identification"),
            .. At(Priority.High,
                "NembraAdsCustomInstaller", "AppLovinMaxInstaller", "Game.Analytics", "Nembra.Configs",
                "Nembra.Analytics.AppsFlyer", "Nembra.Analytics.Firebase", "Nembra.Analytics"),
            .. At(Priority.Simple,
                "Game.Stackvale.Shop", "Stackvale.AdLoadCheckerInstaller", "GetType", "Stackvale.PrivateDnsCheckerInstaller",
                "GetType", "Game.Stackvale.InAppPurchases", "RavoltGames.Shop", "Nembra.Saves", "Game.Flow",
                "Nembra.DebugPanel", "RavoltGames.Input", "Nembra.Localization", "Nembra.Utils", "Nembra.Ui", "Nembra.Wallet",
                "RavoltGames.Reporting", "Nembra.Sound", "RavoltGames.PlatformSpecific", "Shared UI"),
            .. BuildKind.IsDebug ? At(Priority.Simple, "Nembra.Analytics.DebugLog") : [],
            .. At(Priority.Simple, "Nembra.Notifications.Android"),
            .. At(Priority.Low,
                "Game.Stackvale", "Game.Stackvale.Sort", "Game.Stackvale.Shapes", "Roulette", "Game.Stackvale.LevelLimit",
                "Game.Stackvale.Challenges", "Game.Stackvale.Boss"),
        ];

        using var app = new TestApp().Launch();

        // Both sides are compared item by item, so a swap of two modules within the same priority
        // fails as well.
        Assert.Equal(order, ModuleSearcher.FindActiveModules(Modules.Create()).Select(module => (module.Priority, module.Name)));
    }

    /// <summary>
    /// Two modules share the name GetType, so the log has to add the type in brackets to tell them
    /// apart, while a unique name such as Nembra.Core stays bare.
    /// </summary>
    [Fact]
    public void A_healthy_launch_warns_of_nothing_and_its_list_of_modules_tells_each_apart()
    {
        const string Heading = "<color=green>Active modules ordered by priority: ";
        using var player = new Player().Launch().Wait(5);

        Assert.Contains("NetVerified", player.Messages);
        Assert.Empty(player.Warnings);
        var list = Assert.Single(player.Messages, message => message.StartsWith(Heading, StringComparison.Ordinal));
        // Cuts the heading from the front and the closing colour tag from the end, so that the
        // first and last names come out whole.
        var names = list[Heading.Length..^"</color>".Length].Split(", ");
        // Distinct drops repeats, so the two sequences are equal only if no name occurs twice.
        Assert.Equal(names.Distinct(), names);
        Assert.Contains("GetType (SortTutorialInstaller)", names);
        Assert.Contains("Nembra.Core", names);
    }

    static IEnumerable<(Priority, string)> At(Priority priority, params string[] names) => names.Select(name => (priority, name));
}
