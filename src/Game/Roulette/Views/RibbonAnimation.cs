/*
 * Runs two independent endless loops on its node while enabled, one for scale and one for
 * rotation. Enabling sets the resting pose and starts them; disabling kills them and restores that
 * pose.
 */
namespace Game.Roulette.Views;

/// <summary>Makes a decoration swell and rock, with a rest before each round.</summary>
public sealed class RibbonAnimation : Component
{
    public float AnimationDelay { get; init; }
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1;
    public float SingleAnimationDuration { get; init; } = 1;
    public float MinRotation { get; init; }
    public float MaxRotation { get; init; }

    /// <summary>Zero for a ribbon that does not rock.</summary>
    public float SingleAnimationRotationDuration { get; init; }

    public Ease RotationEaseTo { get; init; } = Ease.InOutSine;
    public Ease RotationEaseFrom { get; init; } = Ease.InOutSine;

    /// <summary>
    /// Rests first, so that the loops set out from the minimum scale and rotation with no older
    /// tween still running.
    /// </summary>
    protected override void OnEnable()
    {
        Rest();
        Loop(this.ScaleTo(MaxScale, SingleAnimationDuration), this.ScaleTo(MinScale, SingleAnimationDuration));
        if (SingleAnimationRotationDuration > 0)
        {
            Loop(
                this.RotateTo(MaxRotation, SingleAnimationRotationDuration).Eased(RotationEaseTo),
                this.RotateTo(MinRotation, SingleAnimationRotationDuration).Eased(RotationEaseFrom));
        }
    }

    protected override void OnDisable() => Rest();

    /// <summary>
    /// The delay is part of the looped sequence and so recurs: with a delay of 2 and a duration of
    /// 1, a round takes 4 seconds.
    /// </summary>
    void Loop(Tween there, Tween back) => Tween.Sequence(this).AppendInterval(AnimationDelay).Append(there).Append(back).Looped();

    void Rest()
    {
        this.KillTweens();
        this.Scaled(MinScale).Rotated(MinRotation);
    }
}
