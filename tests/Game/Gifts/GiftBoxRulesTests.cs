/*
 * Checks how gift boxes are filled and kept. A RankUpdated or StageProgressGoalReached signal adds
 * a box to GiftBoxStatus, with gifts drawn by the weights for that source. WithChances sets both
 * weight tables and the chance of a second gift, so the tests can fire the signals directly,
 * without playing levels, and read the pending boxes in the order they came.
 */
using Game.Shared.Gifts;
using Game.Shared.Signals;
using RavoltGames.Tools;

namespace Tests.Game.Gifts;

public sealed class GiftBoxRulesTests
{
    static readonly RankUpdated rankUp = new(2, 90, 100, 30);

    static List<GiftBoxModel> Pending(Player player) => player.Resolve<GiftBoxStatus>().GiftBoxes!;

    static Player WithChances(string rank, string stage, int second) => new Player()
        .WithRemoteValue("giftbox_system", $"{{ GiftChances: {rank}, StageGoalGiftChances: {stage} }}")
        .WithConfig("giftbox_second_element", $"{{ SecondGiftElementChance: {second} }}")
        .WithConfig("giftbox_money", "{ MinAmount: 5, MaxAmount: 6 }");

    [Fact]
    public void Each_source_draws_by_the_weights_of_its_own_table()
    {
        using var player = WithChances("{ ColorHint: 0, Money: 30, SortAdditionalBottle: 70 }", "{ Money: 0 }", 0)
            .AtLevel(7).Launch();

        for (var i = 0; i < 400; i++)
            player.Resolve<SignalBus>().Fire(rankUp);
        player.Fire(new StageProgressGoalReached());

        var gifts = Pending(player).ConvertAll(box => Assert.Single(box.Gifts));
        var coins = gifts.FindAll(gift => gift.Type == GiftType.Money);
        // Weight 30 of 100 over 400 boxes gives 120 on average with a standard deviation near 9,
        // so the range leaves over three deviations on each side.
        Assert.InRange(coins.Count, 90, 150);
        Assert.Equal([5, 6], coins.Select(gift => gift.Count).Distinct().Order());
        Assert.Equal(400 - coins.Count, gifts.Count(gift => gift is { Type: GiftType.SortAdditionalBottle, Count: 1 }));
        Assert.Equal(GiftType.SortUndo, gifts[^1].Type);
    }

    [Fact]
    public void Before_a_bottle_level_only_the_rank_box_holds_the_bottle_and_boxes_wait_through_a_relaunch()
    {
        using var player = WithChances("{ SortUndo: 1 }", "{ ColorHint: 1 }", 100).AtLevel(9).Launch();

        player.Fire(rankUp).Fire(new StageProgressGoalReached());
        // The claim carries a copy of the rank box, and both boxes are still pending afterwards,
        // so claiming a copy removes nothing.
        player.Fire(new ClaimGiftBox(Pending(player)[0].DeepCopy())).Relaunch();

        // A second-gift chance of 100 gives the stage box two gifts but leaves the bottle alone in
        // its box.
        Assert.Equal(
            ["RankUpdate: ShopBottle", "StageGoalReached: ColorHint ColorHint"],
            Pending(player).Select(box => $"{box.GiftSource}: {string.Join(' ', box.Gifts.Select(gift => gift.Type))}"));
    }
}
