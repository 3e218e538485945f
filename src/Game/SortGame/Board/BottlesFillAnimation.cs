/*
 * Plays the opening drop with one tween sequence per bottle, framed by BeginDropIn and EndDropIn.
 * The sequences are kept in a list so that the next opening can kill those still running before it
 * starts its own.
 */
using Game.SortGame.Bottles;
using Game.SortGame.Settings;

namespace Game.SortGame.Board;

/// <summary>The opening of a board: cubes fall into the bottles, and each bottle takes taps once its own have landed.</summary>
public sealed class BottlesFillAnimation(SortCubeAnimationsSettings settings)
{
    const float FadeInShare = 0.5f;

    readonly List<Tween> running = [];

    public void PlayInitialAnimation(IEnumerable<Bottle> bottles)
    {
        running.ForEach(sequence => sequence.Kill());
        running.Clear();
        running.AddRange(bottles.Select(DropIn));
    }

    Tween DropIn(Bottle bottle)
    {
        bottle.BeginDropIn();
        var duration = settings.InitialCubeMoveDownSpeed;
        var sequence = Tween.Sequence(bottle);
        foreach (var (slot, cube) in bottle.CubesFromBottom.Index())
        {
            // The bottom cube, slot 0, gets only the first offset. With a step of 1 and a power of
            // 1, slot 1 adds 2 and slot 2 adds 6, so the gaps widen upwards.
            var height = settings.InitialCubesFirstPosVerticalOffset
                + settings.InitialCubesPosVerticalOffset * MathF.Pow(slot + 1, settings.InitialCubesPosVerticalOffsetPow) * slot;
            var start = duration * slot * settings.InitialCubesTimePositionMovementInsert;
            // The cube starts at the raised point and falls to where it stands now, so it must
            // already be in its final place.
            var fall = cube.LocalMoveTo(Vector3.UnitZ * height, duration).Relative().From();
            sequence
                .Insert(start, fall.Eased(settings.InitialCubeMoveDownEase).OnComplete(cube.Settle))
                .Insert(start, cube.Node.Require<CanvasGroup>().FadeTo(1, duration * FadeInShare).From(0));
        }
        return sequence.OnComplete(bottle.EndDropIn);
    }
}
