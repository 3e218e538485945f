using Desktop;
using Game.Challenges;
using Game.Challenges.Entry;
using Game.Challenges.List;
using Game.Challenges.Windows;
using Game.Shared.Signals;
using Newtonsoft.Json.Linq;

namespace Playtest;

// Challenges go by the numbers that the player sees, from 1.
public static class ChallengeVerbs
{
    static readonly Lazy<List<int>> targetLevels = new(() =>
    [
        .. JObject.Parse(new Resources(Composition.AssetsDirectory).TryReadText("Configs/challenges_levels")!)
            .SelectTokens("levels[*].openRule.targetLevel").Values<int>(),
    ]);

    public static string ChallengeId(int number) => $"Challenge_{number:0000}";

    /// <summary>
    /// The save of a player on this level who has been told of every challenge opened so far, and has played none.
    /// </summary>
    public static ChallengesSave AnnouncedBefore(int level) =>
        new() { LastNotifiedChallenge = ChallengeId(targetLevels.Value.Count(target => target < level)) };

    /// <summary>The player has seen the moves explained, and has completed the first challenges with these stars.</summary>
    public static Player WithChallengeStars(this Player player, params int[] stars) => player
        .WithPreference("local:isChallengesTutorialShown", true)
        .WithSave(new ChallengesSave
        {
            Challenges =
            [
                .. stars.Select((count, index) =>
                    new ChallengeSaveData { ChallengeId = ChallengeId(index + 1), RateStarsCount = count, CompleteCount = 1 }),
            ],
        });

    public static Player OpenChallenges(this Player player) => player.Click<ChallengesMainMenuButton>().WaitUntilStill();

    /// <summary>The challenge's item: that in the popup while it is open, else that in the list.</summary>
    public static ListChallengeView Challenge(this Player player, int number) =>
        player.WaitFor<ListChallengeView>(view => view.InitializationData.OrderNumber == number);

    /// <summary>Clicks a challenge's play button in the open list, and waits for its board.</summary>
    public static Player StartChallenge(this Player player, int number) =>
        player.Click(((ListChallengeUnlockedState)player.Challenge(number).State).PlayButton).WaitForChallenge();

    public static Player WaitForChallenge(this Player player) =>
        player.WaitUntil(() => player.Sees<ChallengeLimitedMovesWindow>()).WaitUntilStill();

    /// <summary>Pours back and forth until the board has no moves left, keeping as many pours open as it can.</summary>
    public static Player RunOutOfMoves(this Player player)
    {
        while (player.MovesLeft() > 0)
        {
            var puzzle = player.Puzzle;
            var waste = puzzle.Moves.Select(move => (Move: move, After: puzzle.After(move)))
                .Where(option => !option.After.IsSolved)
                .OrderBy(option => option.After.Tubes.Count(tube => tube.IsComplete))
                .ThenByDescending(option => option.After.Moves.Count())
                .Select(option => option.Move)
                .FirstOrDefault(new Forge.Solving.Move(-1, -1));
            if (waste.From < 0)
                throw player.Stuck($"No pour is left that does not win {puzzle}.");
            player.Pour(waste.From, waste.To);
        }
        return player;
    }

    public static Player WaitForStandardLevel(this Player player)
    {
        var before = player.Heard<LevelStarted>().Count;
        new Bots.Bot(player).PlayUntil(() => player.Heard<LevelStarted>().Count > before, mayPour: false);
        return player.WaitUntilStill();
    }
}
