/*
 * Checks the list of challenges: which entries can be played, skipped by an ad, or still wait, and
 * how order and records are read from config and save. Most tests build a player with stars, go to
 * the list through InList, and compare the entries as one line of words from States. An entry
 * depends first on the player's level and then on a star for the challenge before it, so the stars
 * given to WithStars decide the expected words.
 */
using Game.Challenges;
using Game.Challenges.List;
using Newtonsoft.Json;
using RavoltGames.Shop.Views;

namespace Tests.Game.Challenges;

public sealed class ChallengesListTests
{
    // Challenges 1 to 4 are open by then; the fifth opens after level 58.
    const int Level = 53;

    [Fact]
    public void A_challenge_waits_for_its_level_then_for_a_star_on_its_predecessor_or_an_ad()
    {
        // Challenge 1 has two stars, which opens 2. Challenge 2 has none, so 3 can only be skipped
        // to, and so can 4 after it. The fifth is held by the level.
        using var player = InList(WithStars(2, 0));
        Assert.Equal("play play skip skip lock", States(player, 5));

        player.Click(player.Challenge(3).Node.GetInChildren<AdButton>()!).WatchAd();

        // The ad opens challenge 3 but gives it no star, so 4 stays at "skip".
        Assert.Equal("play play play skip lock", States(player.Step(2), 5));
        Assert.Equal("play play play skip lock", States(player.Relaunch().ReachBoard().OpenChallenges(), 5));
    }

    [Fact]
    public void A_challenge_that_an_ad_opens_starts_from_the_list_that_is_still_open()
    {
        // Its face with the play button is built only when the ad opens it.
        using var player = InList(WithStars(2, 0));
        player.Click(player.Challenge(3).Node.GetInChildren<AdButton>()!).WatchAd();

        Assert.Contains("Challenge 3", player.Step(2).StartChallenge(3).Texts);
    }

    [Theory]
    [InlineData(new int[0], new[] { 1, 2 }, 1)]
    [InlineData(new[] { 3 }, new[] { 1, 2, 3 }, 2)]
    public void A_waiting_challenge_shows_the_one_to_play_first_between_its_neighbours(int[] stars, int[] shown, int playable)
    {
        // With skipping switched off, a tap on challenge 4 opens a popup instead of offering an
        // ad. With a star on 3 alone, challenge 2 is the one to play, shown between 1 and 3.
        using var player = InList(WithStars(stars)
            .WithConfig("skippable_challenges", "{ SkipChallengeCondition: false }"));

        var popup = player.Click(player.Challenge(4)).WaitUntilStill().WaitFor<CompletePreviousChallengePopup>();

        Assert.Equal(shown, popup.Node.AllInChildren<ListChallengeView>().Select(view => view.InitializationData.OrderNumber));
        Assert.Contains($"Challenge {playable}", player.StartChallenge(playable).Texts);
    }

    [Fact]
    public void The_list_opens_at_the_first_challenge_still_to_complete()
    {
        using var player = InList(new Player().AtLevel(333).WithChallengeStars([.. Enumerable.Repeat(1, 30)]));

        Assert.Contains("Challenge 31", player.StartChallenge(31).Texts);
    }

    [Theory]
    [InlineData("[]", "")]
    [InlineData("['Challenge_0001', 'Missing', 'Challenge_0002']", "play play")]
    public void Short_lists_and_ids_without_an_entry_hold_nothing_up(string order, string states)
    {
        // "Missing" has no entry, so three ids give two rows, and an empty order gives an empty
        // string.
        using var player = InList(WithStars(1).WithConfig("challenges_levels_order", $"{{ levelsOrder: {order} }}"));

        Assert.Equal(states, States(player, 9));
        player.Click("resume").PlayLevels(1);
    }

    [Fact]
    public void An_older_save_is_read_and_its_records_are_asked_in_the_order_of_the_list()
    {
        // The record for 4 differs in letter case and says isOpened, and "Retired" is in no list.
        // Both must be read without losing the others.
        var save = JsonConvert.DeserializeObject<ChallengesSave>("""
            { "challenges": [
                { "challengeId": "challenge_0004", "isOpened": true },
                { "challengeId": "Retired", "isUnlocked": true, "rateStarsCount": 3, "completeCount": 1 },
                { "challengeId": "Challenge_0002", "isUnlocked": true, "wasSkipped": true } ] }
            """)!;
        using var player = new Player().WithSave(save).Launch().Relaunch();
        var saver = player.Resolve<ChallengesSaver>();

        Assert.Equal("challenge_0004", saver.GetLastUnlockedChallenge()!.ChallengeId);
        Assert.Equal(4, saver.GetLastUnlockedChallengeNumber());
        Assert.Equal("Challenge_0001", saver.GetLastAvailableToPlayChallenge()!.ChallengeId);
        // Positions count from zero here: before position 3 the answer is 1, the skipped
        // Challenge_0002, and not the unstarred one at 2.
        Assert.Equal((0, 1), (saver.GetLastAvailableToPlayBefore(0), saver.GetLastAvailableToPlayBefore(3)));
        Assert.Empty(JsonConvert.DeserializeObject<ChallengesSave>("""{ "challenges": null }""")!.Challenges);
    }

    static Player WithStars(params int[] stars) => new Player().AtLevel(Level).WithChallengeStars(stars);

    static Player InList(Player player) => player.Launch().ReachBoard().OpenChallenges();

    /// <summary>
    /// Joins the state of up to count entries. A shorter list gives fewer words, and a state not
    /// named here reads as "wait".
    /// </summary>
    static string States(Player player, int count) => string.Join(' ', player.FindAll<ListChallengeView>().Take(count)
        .Select(view => view.State switch
        {
            ListChallengeLockedState => "lock",
            ListChallengeUnlockedState => "play",
            ListChallengeSkippablePartiallyUnlockedState => "skip",
            _ => "wait",
        }));
}
