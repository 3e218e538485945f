/*
 * Plays a new player through levels 1 to 10 one at a time and records on which level a gift box is
 * prepared, from which source and with or without a bottle.
 */
using Game.Shared.Gifts;

namespace Tests.Game.Gifts;

public sealed class GiftPacingTests
{
    [Fact]
    public void A_new_player_gets_a_gift_at_five_and_the_first_bottle_with_the_first_rank()
    {
        using var player = new Player().Launch();
        var boxes = new List<(int, GiftSource, bool)>();

        for (var level = 1; level <= 10; level++)
        {
            // Forgetting first keeps boxes from earlier levels out of this level's entries.
            var prepared = player.Forget().PlayLevels(1).Heard<PrepareGiftBox>();
            boxes.AddRange(prepared.Select(box => (level, box.Source, box.Gifts.Contains(GiftType.ShopBottle))));
        }

        Assert.Equal(
            [(5, GiftSource.StageGoalReached, false), (9, GiftSource.RankUpdate, true), (10, GiftSource.StageGoalReached, false)],
            boxes);
    }
}
