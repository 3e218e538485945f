/*
 * Turns a rank-up or a reached stage goal into a PrepareGiftBox signal, which GiftBoxStatus
 * answers by storing the box. Only the kinds of gift are chosen here; their counts are rolled
 * there.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;

namespace Game.Shared.Gifts;

/// <summary>Decides what a box holds, at a rank-up and at the end of a stage.</summary>
public sealed class GiftBoxSystem(
    SignalBus signalBus, StackvaleConfigs configs, ILevelProvider levelProvider, RandomSource random) : IInitializable
{
    // A box is decided while the level just won is still the current one.
    bool NextLevelUnlocksBottle =>
        configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.ContainsValue(levelProvider.CurrentLevelNumber + 1);

    public void Initialize()
    {
        signalBus.Subscribe<RankUpdated>(() => Prepare(GiftSource.RankUpdate));
        signalBus.Subscribe<StageProgressGoalReached>(() => Prepare(GiftSource.StageGoalReached));
    }

    void Prepare(GiftSource source) => signalBus.Fire(new PrepareGiftBox(source, ChooseGifts(source)));

    GiftType[] ChooseGifts(GiftSource source)
    {
        // A bottle skin stands alone in its box, because OffersBottleSkin looks at the first gift
        // and the whole box is then offered for an ad.
        if (source == GiftSource.RankUpdate && NextLevelUnlocksBottle)
            return [GiftType.ShopBottle];

        var first = Draw(source);
        // The chance is a percentage: at 30, rolls 0 to 29 of 0 to 99 add a second gift.
        var hasSecond = random.Range(0, 100) < configs.GiftBoxSecondElementConfig.SecondGiftElementChance;
        // Both draws use the same table, so the two gifts may be of one kind.
        return hasSecond ? [first, Draw(source)] : [first];
    }

    GiftType Draw(GiftSource source)
    {
        var chances = source switch
        {
            GiftSource.StageGoalReached => configs.GiftBoxSystemConfig.StageGoalGiftChances,
            GiftSource.JigsawPuzzlePassing => configs.GiftBoxSystemConfig.JigsawGiftChances,
            _ => configs.GiftBoxSystemConfig.GiftChances,
        };
        // A weighted draw. With weights 50, 30 and 20, a roll of 60 passes the first, drops to 10
        // and falls within the second.
        var roll = random.Range(0, chances.Values.Sum());
        foreach (var (type, weight) in chances)
        {
            if (roll < weight)
                return type;
            roll -= weight;
        }
        return GiftType.SortUndo;
    }
}
