using Game.SortGame.Bottles;
using Game.SortGame.Progress;
using Game.SortGame.Settings;

namespace Game.SortGame.Board;

public sealed class SortBottleAnimations(SortBottleAnimationsSettings settings)
{
    /// <summary>Seconds from the start of the score over this many completed bottles to the end of its last text.</summary>
    public static float ScoreSeconds(SortBottleAnimationsSettings settings, int completedBottles) =>
        settings.DelayBetweenBottles * Math.Max(0, completedBottles - 1) + ScorePointsTextAnimation.Duration;

    /// <summary>Floats the score over each completed bottle in turn. The result ends when the last text has gone.</summary>
    public Tween ShowScore(IEnumerable<Bottle> bottles, Component owner)
    {
        var sequence = Tween.Sequence(owner);
        foreach (var (index, bottle) in bottles.Where(bottle => bottle.Completed).Index())
            sequence.Insert(settings.DelayBetweenBottles * index, bottle.ScoreText.StartAnimation());
        return sequence;
    }
}
