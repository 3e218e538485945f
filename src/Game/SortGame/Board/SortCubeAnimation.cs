using Game.SortGame.Bottles;
using Game.SortGame.Settings;

namespace Game.SortGame.Board;

/// <summary>The tweens that take a cube out of a bottle, across and into another.</summary>
public sealed class SortCubeAnimation(SortCubeAnimationsSettings settings)
{
    // The height of the arc for each unit that a cube travels sideways, and its limit in world units.
    const float ArcPerUnit = 0.2f;
    const float MaxArc = 0.55f;

    public Tween Raise(SortCube cube, Bottle bottle, float coefficient, bool isFirst, bool isUndo)
    {
        var duration = isFirst ? settings.FirstCubeRaiseDuration : settings.CubesInQueueRaiseDuration;
        var ease = isUndo ? settings.UndoCubeRaiseEase : isFirst ? settings.FirstCubeRaiseEase : settings.CubesInQueueRaiseEase;
        return cube.MoveTo(bottle.SelectedCubePlace, duration * coefficient).Eased(ease).OnComplete(() => cube.IsAirborne = true);
    }

    public Tween PutDown(SortCube cube, Bottle bottle) =>
        Drop(cube, bottle, settings.CubePutDownDuration, settings.CubePutDownEase);

    /// <summary>The cube must already be on top of the target's stack.</summary>
    public TweenSequence PutInAnotherBottle(SortCube cube, Bottle target, float coefficient, bool lastBlock)
    {
        var dropEase = lastBlock ? settings.LastCubeMoveDownEase : settings.CubeMoveDownEase;
        return Tween.Sequence(cube)
            .Append(Cross(cube, target.SelectedCubePlace, settings.CubeMoveToAnotherBottleDuration * coefficient))
            .Append(Drop(cube, target, settings.CubeMoveDownDuration * coefficient, dropEase))
            .AppendCallback(() =>
            {
                cube.IsMoving = false;
                target.SetTintColor(cube);
            });
    }

    // In the bottle's own space, so that the cube finds its slot even if the board is laid out anew meanwhile.
    static Tween Drop(SortCube cube, Bottle bottle, float duration, Ease ease) =>
        cube.LocalMoveTo(bottle.Gaps[Math.Max(0, bottle.CubesStack.Count - 1)].Node.LocalPosition, duration)
            .Eased(ease)
            .OnStart(() => cube.IsAirborne = false)
            .OnComplete(cube.Settle);

    Tween Cross(SortCube cube, Vector3 end, float duration)
    {
        var start = Vector3.Zero;
        return Tween.Value(cube, 0, 1, duration, Place)
            .Eased(Ease.Linear)
            .OnStart(() => (start, cube.IsAirborne) = (cube.Node.Position, true));

        // The ease shapes the way across only: the rise and fall keep an even beat, so the cube comes in from above.
        void Place(float time)
        {
            var arc = Math.Min(MaxArc, MathF.Abs(end.X - start.X) * ArcPerUnit) * 4 * time * (1 - time);
            cube.Node.Position = Vector3.Lerp(start, end, settings.CubeMoveToAnotherBottleEase.At(time)) + Vector3.UnitZ * arc;
        }
    }
}
