/*
 * Puts broken, oversized or wrongly typed content in the place of remote values and local files
 * and checks that the game still starts, keeps its progress and can save more. Most tests take a
 * closed game from Veteran, spoil one thing, launch, and hand over to AssertPlaysOn, which
 * compares level and coins and then plays on. The order matters: files are changed while the game
 * is closed, and the exact coins are compared before a win adds to them. Remote values are also
 * checked for their fallback, since a refused one must leave the shipped value in effect.
 */
using Game.InAppPurchases.Stores;
using Game.Roulette;
using Platform.Local;
using RavoltGames.Shop;
using Tests.Engine;

namespace Tests.Game.Flow;

/// <summary>Whatever one file or one remote value holds, the game plays on and what the other files hold is kept.</summary>
public sealed class GarbageTests
{
    /// <summary>
    /// Given to the veteran at the start and compared after the damage, so a wallet reset to its
    /// default is noticed.
    /// </summary>
    const int Coins = 123;
    /// <summary>
    /// The general line for a value that fails while being applied. Cases that expect it do not
    /// check which field was at fault.
    /// </summary>
    const string Refused = "Exception while applying primary config values";

    /// <summary>
    /// Each case gives a key, its value and a part of the expected log line. Many lines name the
    /// path to the fault, as in value.GiftsList[0].Value for 0.4, which lies below the lowest
    /// allowed 1. Others break a rule between fields, such as a MinReward of 30 above a MaxReward
    /// of 20, or a ball listed in the Bottle group. In the last one a level's single bottle holds
    /// four balls of one colour, so there is nothing to sort.
    /// </summary>
    [Theory]
    [InlineData("sort_levels_order", "null", Refused)]
    [InlineData("level_sort", "[null]", Refused)]
    [InlineData("shop", """{ "Groups": [{ "Name": null, "Items": [null] }] }""", Refused)]
    [InlineData("levels_settings", """{ "LevelLoadingDelay": 2147483647 }""", Refused)]
    [InlineData("idle_ad_config", """{ "IsEnabled": true, "IdleAdTimerAndroid": -7 }""", Refused)]
    [InlineData("ads_custom_visual", """{ "UseBannerBackground": true, "VerticalBackOffsetBannerDp": 9999 }""", Refused)]
    [InlineData("sort_level_setup_config", """{ "LineSetUps": [{ "MaxBottles": 99, "LinesCount": 2147483647 }] }""", Refused)]
    [InlineData("staged_progress", """{ "SortStagedProgressStep": 101 }""", Refused)]
    [InlineData("main_screen_buttons", """{ "ShopIndex": -7 }""", Refused)]
    [InlineData("coin_rewards", """[{ "Source": "LevelCompletion", "MinReward": -663, "MaxReward": -663 }]""",
        "MaxReward is -663, outside 0 to 100000; value[0].MinReward is -663, outside 0 to 100000")]
    [InlineData("coin_rewards", """[{ "Source": "LevelCompletion", "MinReward": 30, "MaxReward": 20 }]""",
        "value[0].MinReward is 30, above MaxReward 20")]
    [InlineData("giftbox_money", """{ "MinAmount": 50, "MaxAmount": 5 }""", "value.MinAmount is 50, above MaxAmount 5")]
    [InlineData("level_sort", "null", "The value of level_sort is not a list: null")]
    [InlineData("roulette_main_configs", """{ "IsEnabled": true, "MinLevel": 7, "ResetTime": "99:99:99", "Timer": 24 }""",
        "value.ResetTime is \"99:99:99\", not a time of day")]
    [InlineData("shop", """{ "Groups": [{ "Name": "Ball", "Items": ["ball_default"], "GroupPriceConfig": { "Price": 9, "Currency": "Gems" } }] }""",
        "value.Groups[0].GroupPriceConfig.Currency is \"Gems\", not a currency: Coin")]
    [InlineData("shop", """{ "Groups": [{ "Name": 17, "Items": ["ball_default"] }] }""", "value.Groups[0].Name is 17, which ShopGroup does not name")]
    [InlineData("roulette_gifts", """{ "GiftsList": [] }""", "value.GiftsList is empty")]
    [InlineData("roulette_gifts", """{ "GiftsList": [{ "GiftType": "Coins", "Value": 0.4 }] }""",
        "value.GiftsList[0].Value is 0.4, outside 1 to 100000")]
    [InlineData("roulette_spins", """{ "SpinsList": [{ "SpinType": "Free", "Count": 1 }, { "SpinType": "Free", "Count": 2 }] }""",
        "value: SpinsList lists Free spins more than once")]
    [InlineData("shop", """{ "Groups": [] }""", "value.Groups is empty")]
    [InlineData("shop", """{ "Groups": [{ "Name": "Ball", "Items": ["ball_default"] }] }""", "Groups has no group that is shown")]
    [InlineData("shop", """{ "Groups": [{ "Name": "Ball", "IsVisibleInGroupsList": true, "Items": ["ball_default", "ball_gem", "ball_gem"] }] }""",
        "value: Groups lists \"ball_gem\" more than once")]
    [InlineData("shop", """{ "Groups": [{ "Name": "Ball", "IsVisibleInGroupsList": true, "Items": ["ball_default", "ball_nowhere"] }] }""",
        "value: Groups lists \"ball_nowhere\" under Ball, which is no item of the game")]
    [InlineData("shop", """{ "Groups": [{ "Name": "Bottle", "IsVisibleInGroupsList": true, "Items": ["bottle_default", "ball_gem"] }] }""",
        "value: Groups lists \"ball_gem\" under Bottle, which is no item of the game")]
    [InlineData("SortLevels_1", "{}", "The value of sortlevels_1 is not a list: {}")]
    [InlineData("ChangedSortLevels_1", """
        [{ "Levels": [{ "lvlId": "Level_0007", "gl": [{ "col": [0, 0, 0, 0] }], "pa": { "tim": {}, "mov": {}, "hi": {} } }] }]
        """, "it is sorted already")]
    public void An_unusable_remote_value_is_reported_and_the_game_plays_on(string key, string value, string error)
    {
        // The value is set after the veteran's first session, so it meets a game that already has
        // a save.
        using var player = Veteran().Expecting(error).WithRemoteValue(key, value).Launch();

        Assert.Contains(player.Messages, message => message.Contains(error));
        AssertPlaysOn(player);
    }

    // What passes the reader and would sell nothing gives way as a whole: the shop and the wheel stay as shipped.
    [Theory]
    [InlineData("shop", """{ "Groups": [] }""")]
    [InlineData("shop", """{ "Groups": [{ "Name": "Ball", "IsVisibleInGroupsList": true, "Items": ["ball_default", "ball_x"] }] }""")]
    [InlineData("roulette_gifts", """{ "GiftsList": [{ "GiftType": "Coins", "Value": 0.4 }] }""")]
    [InlineData("roulette_spins", """{ "SpinsList": [{ "SpinType": "Free", "Count": 5 }, { "SpinType": "Free", "Count": 1 }] }""")]
    public void A_remote_value_that_sells_nothing_leaves_the_shipped_one_in_effect(string key, string value)
    {
        // Starts from a new player, because the question here is which configuration is in effect
        // and not what became of a save.
        using var player = new Player().AtLevel(8).Expecting("value").WithRemoteValue(key, value).Launch();
        var (shop, wheel) = (player.Resolve<ShopsConfigs>().ShopConfig, player.Resolve<RouletteConfigs>());

        Assert.Equal([ShopGroup.Ball, ShopGroup.Bottle, ShopGroup.BottleCap, ShopGroup.Background], shop.Groups.Select(group => group.Name));
        // The remote group also listed ball_default, which is a real item. That one good entry
        // must not let the rest of the value in, so the whole value is dropped.
        Assert.DoesNotContain("ball_x", shop.Groups[0].Items);
        Assert.Equal((8, 30f), (wheel.Gifts.GiftsList.Count, wheel.Gifts.GiftsList[0].Value));
        // The refused value lists Free spins twice, with 5 and with 1. Neither adding them up nor
        // taking the larger gives the expected limit of one free spin.
        Assert.Equal((1, 4), (wheel.Spins.GetMaxSpinsNumber(SpinType.Free), wheel.Spins.GetOverallMaxSpinsNumber()));
    }

    [Fact]
    public void A_new_player_never_starts_below_zero_whatever_the_remote_values_say()
    {
        // The expected text fits both refusals, as each line says that a number "is -" something.
        using var player = new Player().Expecting("is -")
            .WithRemoteValue("wallet_defaults", """{ "currencies": { "Coin": -500 } }""")
            .WithRemoteValue("undo", """{ "InitialUndoCount": -5, "UndoPerAd": 5 }""")
            .Launch();

        // A balance of -500 gives way to 0 coins, and an undo count of -5 gives way to 5.
        Assert.Equal((0, 5), (player.Coins(), player.Undos));
        Assert.Contains(player.Messages, message => message.Contains("InitialUndoCount is -5, outside 0 to 1000"));
        Assert.Contains(player.Messages, message => message.Contains("Coin] is -500, outside 0 to 1000000"));

        using var winner = new Player().AtLevel(Player.QuietLevel).Expecting("is -")
            .WithRemoteValue("coin_rewards", """[{ "Source": "LevelCompletion", "MinReward": -663, "MaxReward": -663 }]""")
            .Launch();
        // A win pays between 20 and 30 although the remote value asked for -663, so no coins are
        // taken away.
        Assert.InRange(winner.PlayLevels(1).Coins(), 20, 30);

        // Crossed ends are refused as a whole, and the shipped range pays.
        using var crossed = new Player().AtLevel(Player.QuietLevel).Expecting("above MaxReward")
            .WithRemoteValue("coin_rewards", """[{ "Source": "LevelCompletion", "MinReward": 300, "MaxReward": 200 }]""")
            .Launch();
        // Both 300 and 200 are allowed amounts by themselves. A payment of 20 to 30 shows that
        // neither end was kept and that they were not swapped.
        Assert.InRange(crossed.PlayLevels(1).Coins(), 20, 30);
    }

    /// <summary>
    /// A null content means that a folder takes the file's name, and otherwise the text is written
    /// into the file. A case spoils either the save or its backup and not both, so the progress can
    /// still be found in the other.
    /// </summary>
    [Theory]
    [InlineData("save.dat", null)]
    [InlineData("save.dat.bak", null)]
    [InlineData("save.dat.tmp", null)]
    [InlineData("save.dat", "{}")]
    [InlineData("preferences.json", "[null]")]
    [InlineData("cache.dat", null)]
    [InlineData("services.json", "null")]
    [InlineData("store-orders.json", "42")]
    [InlineData("store-orders.json", "[{ \"State\": \"Confirmed\" }]")]
    [InlineData("store-orders.json", null)]
    [InlineData("notifications.json", "{ \"Channels\": 7 ")]
    [InlineData("notifications.json", "{ \"Scheduled\": { \"1\": null } }")]
    [InlineData("notifications.json", null)]
    [InlineData("rewards-account.json", "{ \"Unsent\": [null] }")]
    [InlineData("rewards-account.json", "\u0000\u00ff")]
    [InlineData("rewards-account.json", null)]
    [InlineData("database", "{}")]
    [InlineData("analytics.jsonl", null)]
    [InlineData("attribution.jsonl", null)]
    [InlineData("crash-reports.jsonl", null)]
    public void Garbage_or_a_folder_in_the_place_of_a_file_costs_no_progress(string name, string? content)
    {
        using var player = Veteran().Expecting("");
        var path = Path.Combine(player.DataDirectory, name);
        // Deleting a file that does not exist is no error, so this serves names the first session
        // never wrote. It has to come first, because a folder cannot be created where a file has
        // the same name.
        File.Delete(path);
        if (content is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, content);

        AssertPlaysOn(player.Launch());
        // Broken store orders must not keep the store from opening, which playing a level would
        // not reveal.
        Assert.True(player.Resolve<IIapStore>().IsInitialized, "The store is shut.");
    }

    // A link to a device without end, a file far too large or a pipe that no one writes to is read no further than its
    // reader's limit, and none of them holds up the launch.
    [Theory]
    [InlineData("save.dat", "endless")]
    [InlineData("save.dat", "pipe")]
    [InlineData("preferences.json", "endless")]
    [InlineData("preferences.json", "huge")]
    [InlineData("preferences.json", "pipe")]
    [InlineData("cache.dat", "endless")]
    [InlineData("cache.dat", "huge")]
    [InlineData("services.json", "endless")]
    [InlineData("services.json", "pipe")]
    [InlineData("notifications.json", "endless")]
    [InlineData("notifications.json", "huge")]
    [InlineData("store-orders.json", "pipe")]
    [InlineData("rewards-account.json", "huge")]
    [InlineData("remote-config/shop.json", "endless")]
    [InlineData("remote-config/shop.json", "huge")]
    [InlineData("remote-config/shop.json", "pipe")]
    public void A_file_without_end_or_a_pipe_in_the_place_of_a_file_costs_no_progress(string name, string kind)
    {
        using var player = Veteran().Expecting("");
        var path = Path.Combine(player.DataDirectory, name);
        // Some names lie in the remote-config folder, which may not exist yet. For the others this
        // is the data directory itself, and nothing changes.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (kind)
        {
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                // Sets a length of 3 GiB, or 3221225472 bytes, without writing them, which takes
                // little room where the file system supports sparse files. That is more than an
                // int can count, and the L keeps the shift itself from overflowing to a negative
                // number.
                using (var sparse = File.Create(path))
                    sparse.SetLength(3L << 30);
                break;
            default:
                // Waits for mkfifo to finish so that the pipe is there before the game launches.
                // Opening it to read would block, as nothing writes to it.
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
                break;
        }

        AssertPlaysOn(player.Launch());
    }

    // What the game only writes is opened only when it is a plain file or none yet: a pipe would hold up the frame that writes
    // for good, and a link would take the lines to where it leads.
    [Theory]
    [InlineData("analytics.jsonl", StandIn.Pipe, "analytics.jsonl could not be written: analytics.jsonl is a pipe")]
    [InlineData("analytics.jsonl", StandIn.LinkToDevice, "analytics.jsonl could not be written: analytics.jsonl is a link")]
    [InlineData("attribution.jsonl", StandIn.LinkToFile, "attribution.jsonl could not be written: attribution.jsonl is a link")]
    [InlineData("preferences.json.tmp", StandIn.Pipe, "Preferences could not be written: preferences.json.tmp is a pipe")]
    [InlineData("cache.dat.tmp", StandIn.LinkToFile, "cache.dat.tmp is a link")]
    public void A_pipe_or_a_link_in_the_place_of_a_file_that_is_only_written_is_named_in_the_log_and_costs_no_progress(
        string name, string kind, string line)
    {
        using var player = Veteran().Expecting(line);
        // Make returns the path of the file a link leads to, or null where there is no such file
        // to compare afterwards.
        var target = StandIn.Make(Path.Combine(player.DataDirectory, name), kind);

        player.Launch().PlayLevels(1);
        // The game is closed before the log is read and is then launched again, so the level below
        // comes from what was saved and not from memory.
        player.Quit();
        Assert.Contains(player.Messages, message => message.Contains(line, StringComparison.Ordinal));
        Assert.Equal(Player.QuietLevel + 1, player.Launch().LevelNumber);
        // The win may have paid coins, so the balance is compared with a lower bound here.
        Assert.True(player.Coins() >= Coins, "Coins are lost.");
        // Had the game written through the link, its lines would have ended up in this file.
        if (target is not null)
            Assert.Equal(StandIn.Untouched, File.ReadAllText(target));
    }

    /// <summary>
    /// Here the log line must name the file and the reason. The cases cover a folder where a file
    /// belongs, a file where a folder belongs, and a file one byte over the limit.
    /// </summary>
    [Theory]
    [InlineData("services.json", null, "services.json is ignored, because it is a folder")]
    [InlineData("services.json", "", "services.json holds 1048577 bytes, more than the 1048576 that it can")]
    [InlineData("remote-config", "{}", "remote-config is ignored, because it is a file")]
    [InlineData("remote-config/undo.json", null, "remote-config/undo.json is ignored, because it is a folder")]
    public void A_file_that_cannot_be_used_is_named_in_the_log_and_costs_no_progress(string name, string? content, string line)
    {
        using var player = Veteran();
        var path = Path.Combine(player.DataDirectory, name);
        // Makes sure that the parent exists, which for undo.json is the remote-config folder.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // What holds the wheel back makes way for a file in the folder's place.
        if (content is not null && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        // The oversized text is "{}" followed by 1048575 spaces, which makes 1048577 bytes against
        // a limit of 1048576. It is still valid JSON, so its size is the one reason to refuse it.
        // The folder branch deletes nothing first and so relies on no file having the name yet.
        if (content is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, content == "" ? "{}" + new string(' ', (int)ServiceSwitches.LargestFile - 1) : content);

        // The log is read right after the launch, before AssertPlaysOn relaunches the game.
        Assert.Contains(player.Launch().Messages, message => message.Contains(line, StringComparison.Ordinal));
        AssertPlaysOn(player);
    }

    /// <summary>
    /// Plays one short session so that a save with a known level and coins is on disk, then closes
    /// it. The player comes back not running: the test changes the files, launches it and disposes
    /// it.
    /// </summary>
    static Player Veteran()
    {
        var player = new Player().AtLevel(Player.QuietLevel).WithCoins(Coins).Launch();
        player.Quit();
        return player;
    }

    /// <summary>
    /// Needs a launched game in which no level has been played since Veteran, because the coins
    /// must match exactly. The win and relaunch then prove that new progress can still be saved as
    /// well as the old being read.
    /// </summary>
    static void AssertPlaysOn(Player player)
    {
        Assert.Equal((Player.QuietLevel, Coins), (player.LevelNumber, player.Coins()));
        Assert.Equal(Player.QuietLevel + 1, player.PlayLevels(1).Relaunch().LevelNumber);
    }
}
