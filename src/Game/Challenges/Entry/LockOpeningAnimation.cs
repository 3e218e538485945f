/*
 * Builds a padlock from two pictures of one size, body and shackle, and plays its opening as a
 * sequence. The whole lock is scaled while the shackle alone turns, so the two need separate
 * targets.
 */
using Nembra.Style;

namespace Game.Challenges.Entry;

/// <summary>A padlock that swells, swings its shackle open and settles.</summary>
public sealed class LockOpeningAnimation(Image lockTop) : Component
{
    const float PunchScale = 1.35f;
    const float UnlockDegrees = -35;

    /// <summary>
    /// The point of the shackle's picture, as a share of its size, that stays in place while it
    /// turns.
    /// </summary>
    static readonly Vector2 hinge = new(0.69f, 0.52f);

    public static LockOpeningAnimation Build(float size)
    {
        var top = Kit.Icon(new Sprite("Art/Challenges/lock_top"), size).Pinned(hinge);
        return new RectNode().Sized(size).Holding(top, Kit.Icon(new Sprite("Art/Challenges/lock_body"), size))
            .As(new LockOpeningAnimation(top));
    }

    public TweenSequence Animate() => Tween.Sequence(this)
        .Append(this.ScaleTo(PunchScale, Motion.Quick))
        .Append(lockTop.RotateTo(UnlockDegrees, Motion.Normal).Relative().Eased(Ease.OutBack))
        .Append(this.ScaleTo(1, Motion.Quick));
}
