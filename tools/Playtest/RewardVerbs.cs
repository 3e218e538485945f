using Game.Boss;
using Game.Boss.Views;
using Game.Shared.Gifts;
using Game.Shared.Gifts.Views;
using Game.Shared.Rank;
using Game.SortGame.Progress;

namespace Playtest;

/// <summary>Short ways to the gift boxes and the bosses.</summary>
public static class RewardVerbs
{
    const string OnePour = "111. 1...";

    /// <summary>The next score ranks up.</summary>
    public static Player AboutToRankUp(this Player player) =>
        player.WithSave(new RankSave { CurrentRankLevel = 2, CurrentRankProgress = 1290, CurrentRankProgressGoal = 1300 });

    /// <summary>A box that waits for the end of the next level won.</summary>
    public static Player WithGiftBox(this Player player, GiftSource source, params (GiftType Type, int Count)[] gifts)
    {
        var models = gifts.Select(gift => new GiftModel(gift.Type, default, false, gift.Count));
        return player.WithSave(new GiftBoxSave { GiftBoxes = [new() { GiftSource = source, Gifts = [.. models] }] });
    }

    /// <summary>Launches at a level and wins it. Its stage is the one that a player who began at level 1 would be in.</summary>
    public static Player WinInOnePour(this Player player, int level) =>
        player.WithSave(new SortStageProgressSave { StagesStep = 1 }).WithBoard(OnePour, level: level).Launch().WinLevel();

    public static Player WinGift(this Player player, int level)
    {
        player.WinInOnePour(level).WaitFor<GiftBoxWindow>();
        return player;
    }

    /// <summary>Launches at the level before a boss and plays on until the boss is offered.</summary>
    public static Player MeetBoss(this Player player, int boss)
    {
        player.WinInOnePour(10 * boss);
        new Bots.Bot(player).PlayUntil(() => player.Sees<BossLevelWindow>());
        return player;
    }

    /// <summary>Takes a boss's offer as one who has seen the tutorial.</summary>
    public static Player StartBoss(this Player player, int boss) => player
        .WithPreference("local:isBossTutorialShown", true)
        .MeetBoss(boss)
        .Click("boss_play")
        .WaitUntil(() => player.Sees<BossProgressWindow>())
        .WaitUntilStill();

    /// <summary>Pours to and fro until the boss's moves have run out.</summary>
    public static Player RunOutOfBossMoves(this Player player)
    {
        var (moves, spare) = (player.Resolve<BossLimitedMovesSystem>(), player.Bottles.Count - 1);
        while (moves.MovesLeft > 0)
        {
            var (from, to) = player.Bottles[spare].Empty() ? (0, spare) : (spare, 0);
            player.Pour(from, to);
        }
        return player.WaitUntil(() => player.Sees<BossLevelFailedWindow>());
    }
}
