/*
 * Plays long stretches through the Player driver and checks what a player meets and what is saved.
 * The first test lets a Newcomer play thirty levels and reads its diary. The second compares the
 * save records as text before writing and after another player has loaded the same file;
 * WatchedSaver sits in front of the real saver there to catch the records on their way in.
 */
using Nembra.Saves;
using Nembra.Saves.Document;
using Nembra.Saves.Loading;
using Newtonsoft.Json;
using Playtest.Newcomers;

namespace Tests.Playtest;

public sealed class PlayTests
{
    /// <summary>
    /// The names are sorted before they are compared, so their order here is free, but a component
    /// that is added, removed or renamed must be changed here too.
    /// </summary>
    static readonly string[] SaveComponents =
    [
        "Wallet", "Shop", "LevelSave", "SortSave", "SortStageProgressSave", "ColorHintSave", "RankSave", "GiftBoxSave",
        "RouletteSave", "ChallengesSave", "BossSave", "InAppPurchases", "NoAdsOfferSave", "Ads", "RateUs", "EarlyReward",
        "SignupRewardSystemSave", "EventSave", "GameParametersSave", "CollectedCoins", "NotificationsSave", "TrustedTime",
        "VersionDataSave",
    ];

    /// <summary>
    /// Leaves out fractions of a second, so 12:00:00.7 and 12:00:00 are spelt alike.
    /// </summary>
    static readonly JsonSerializerSettings ToTheSecond = new() { DateFormatString = "s" };

    [Fact]
    public void A_new_player_meets_one_thing_at_a_time_in_thirty_levels_and_goes_on_from_there_after_a_relaunch()
    {
        using var player = new Player().Launch();
        var newcomer = new Newcomer(player) { IsFrugal = true };

        newcomer.Play(30);

        Assert.Empty(newcomer.Missed());
        Assert.Equal(Enumerable.Range(1, 30), newcomer.Diary.Pages.Select(page => page.Level));
        // Interstitials, which no level setting can keep apart from the other pop-ups, begin after these levels.
        Assert.All(newcomer.Diary.Pages, page => Assert.True(
            !page.HasPileUp && !page.PopUps.Exists(inARow => inARow.Contains("Interstitial"))
            && page.News.Count(sight => !sight.IsSequel) <= 1, $"{page}"));
        Assert.InRange(newcomer.Diary.Pages.Sum(page => page.SkinsBought), 3, 4);
        newcomer.Diary.Close();
        // Thirty levels won put the player on level 31, also after a relaunch twenty hours later.
        Assert.Equal(31, player.Relaunch(TimeSpan.FromHours(20)).ReachBoard().LevelNumber);
    }

    [Fact]
    public void Every_save_component_is_written_and_read_back_unchanged()
    {
        using var player = new Player().AtLevel(24).Launch().PlayLevels(2).Wait(2);
        var records = player.Resolve<ISaver>().CreateSave().Result!.Components;
        // Turned into text at once, so later changes to the live records cannot alter what is
        // compared.
        var written = Spelt(records);
        Assert.True(player.Resolve<ISaveScheduler>().TrySaveNow());
        using var copy = new Player();
        // Copied before the first player quits, so nothing written on quitting gets into the copy.
        File.Copy(Path.Combine(player.DataDirectory, "save.dat"), Path.Combine(copy.DataDirectory, "save.dat"));
        player.Quit();

        List<string> read = [];
        copy.WithBindings(container => container.Rebind<ISaver>()
            .FromMethod(services => new WatchedSaver(services.Instantiate<Saver>(), read))).Launch();

        Assert.Equal(SaveComponents.Order(), records.Select(NameOf).Order());
        Assert.Equal(written, read);
    }

    static string? NameOf(ISaveComponent record) => SaveComponentAttribute.NameOf(record.GetType());

    static List<string> Spelt(List<ISaveComponent> records) =>
        [.. records.Select(record => $"{NameOf(record)} {JsonConvert.SerializeObject(record, ToTheSecond)}").Order()];

    /// <summary>Spells out the records as they come from the disk.</summary>
    sealed class WatchedSaver(ISaver saver, List<string> read) : ISaver
    {
        public SaveData CreateSave() => saver.CreateSave();

        public void LoadFromSave(SaveData saveData)
        {
            // Spelt before the real saver gets the records, which keeps its loading from touching
            // them first.
            read.AddRange(Spelt(saveData.Result!.Components));
            saver.LoadFromSave(saveData);
        }
    }
}
