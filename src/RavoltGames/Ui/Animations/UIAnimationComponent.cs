/*
 * Looping motions built on a base that owns the running sequence. StartAnimation takes a fresh
 * sequence from NewSequence, appends its tweens and a pause, and loops it. Public tweens such as
 * ScaleUp or PunchRotation also work alone, but the base does not track them then, so
 * StopAnimation does not kill them.
 */
namespace RavoltGames.Ui.Animations;

/// <summary>A repeating motion. Starting it kills its own running sequence first, so it never stacks.</summary>
public abstract class UIAnimationComponent(float duration) : Component
{
    TweenSequence? running;

    public float Duration => duration;
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>The pause between two rounds.</summary>
    public float Delay { get; init; }

    public abstract TweenSequence StartAnimation();

    public virtual void StopAnimation() => running?.Kill();

    /// <summary>
    /// Subclasses must start from here, since StopAnimation can only kill the sequence stored in
    /// running.
    /// </summary>
    protected TweenSequence NewSequence()
    {
        running?.Kill();
        return running = Tween.Sequence(this);
    }
}

public sealed class BumpAnimation(float scaleCoefficient, float duration) : UIAnimationComponent(duration)
{
    public Vector3 InitialScale { get; init; } = Vector3.One;
    public int Loops { get; init; } = Tween.Forever;

    public override TweenSequence StartAnimation() => AnimateOnce().AppendInterval(Delay).Looped(Loops);

    /// <summary>
    /// Killing alone would leave the node at whatever scale it had reached, so a new sequence takes
    /// the loop's place and eases it back to InitialScale.
    /// </summary>
    public override void StopAnimation() => NewSequence().Append(ScaleDown());

    /// <summary>
    /// Also replaces a running loop, and plays a single round without the pause.
    /// </summary>
    public TweenSequence AnimateOnce() => NewSequence().Append(ScaleUp()).Append(ScaleDown());

    /// <summary>
    /// The target multiplies the scale at the time of the call: at a scale of 1 and a coefficient
    /// of 1.2 it is 1.2.
    /// </summary>
    public Tween ScaleUp() => this.ScaleTo(Node.LocalScale * scaleCoefficient, Duration).Eased(Ease);

    public Tween ScaleDown() => this.ScaleTo(InitialScale, Duration).Eased(Ease);
}

public sealed class FadeAnimation(Graphic image, float fade, float duration) : UIAnimationComponent(duration)
{
    /// <summary>
    /// Null until the first start, so that stopping before then leaves the alpha as it is.
    /// </summary>
    float? initialAlpha;

    public override TweenSequence StartAnimation()
    {
        initialAlpha = image.Alpha;
        return NewSequence()
            .Append(image.FadeTo(fade, Duration).Eased(Ease))
            .Append(image.FadeTo(initialAlpha.Value, Duration).Eased(Ease))
            .AppendInterval(Delay)
            .Looped();
    }

    public override void StopAnimation()
    {
        // The sequence goes first, or its next step would overwrite the restored alpha.
        base.StopAnimation();
        image.Alpha = initialAlpha ?? image.Alpha;
    }
}

/// <summary>Rattles the node by <paramref name="punch"/> degrees.</summary>
public sealed class RotationAnimation(float punch, float duration) : UIAnimationComponent(duration)
{
    public int Vibrato { get; init; } = 10;
    public float Elasticity { get; init; } = 1;

    public override TweenSequence StartAnimation() => NewSequence().Append(PunchRotation()).AppendInterval(Delay).Looped();

    public Tween PunchRotation() => Node.PunchRotation(punch, Duration, Vibrato, Elasticity).Eased(Ease);
}

/// <summary>Pulses the colour of the graphic on its node.</summary>
public sealed class GraphicColorChanging(Color secondColor, float duration) : UIAnimationComponent(duration)
{
    /// <summary>
    /// Taken once, in Awake or at the first start, whichever comes first, and then kept, so that a
    /// restart in mid-pulse does not mistake a blended colour for the resting one.
    /// </summary>
    Color? initialColor;

    Graphic Graphic => Node.Require<Graphic>();

    public override TweenSequence StartAnimation() => NewSequence()
        .Append(ChangeColor(secondColor))
        .Append(ChangeColor(initialColor ??= Graphic.Color))
        .AppendInterval(Delay)
        .Looped();

    public override void StopAnimation()
    {
        base.StopAnimation();
        Graphic.Color = initialColor ?? Graphic.Color;
    }

    public Tween ChangeColor(Color color) => Graphic.ColorTo(color, Duration).Eased(Ease);

    protected override void Awake() => initialColor ??= Graphic.Color;
}
