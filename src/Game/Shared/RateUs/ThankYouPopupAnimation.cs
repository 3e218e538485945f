/*
 * Plays the whole thank-you scene by itself, starting in Awake. The screen dims, then the text and
 * the large heart run side by side while HeartsAnimation sends out the small hearts, and at last
 * the dimming fades. OnEnd is raised after that, and the owner does the closing.
 */
using Nembra.Style;

namespace Game.Shared.RateUs;

/// <summary>Dims the screen, swells a text and a beating heart amid a burst of small ones, and clears the screen again.</summary>
public sealed class ThankYouPopupAnimation(Image bgImage, HeartsAnimation heartsAnimation, Node heart, Label text) : Component
{
    const float BgFadeDuration = 0.2f;
    const float ScalingDuration = Motion.Normal;
    /// <summary>
    /// Equal to the heart's three punches of 0.4 seconds. As both parts also grow and shrink for
    /// ScalingDuration, text and heart leave together; change one of these times and the other has
    /// to follow.
    /// </summary>
    const float TextIdleDuration = 1.2f;
    const float HeartPunchScaleValue = 0.18f;
    const float HeartPunchScaleDuration = 0.4f;
    const int HeartPunchLoops = 3;

    public event Action? OnEnd;

    public static ThankYouPopupAnimation Build()
    {
        var (dim, hearts) = (Kit.Dimmer().Blocking(), HeartsAnimation.Build().At(0, Size.Icon));
        var heart = Kit.Hero(Kit.Icon(Art.Heart, Size.Hero)).At(0, Size.Icon);
        var text = Kit.Text("thank_you", TextStyles.Banner.On(Tone.Pink)).At(0, -Size.Tile);
        return new RectNode().Stretched().Holding(dim, hearts, heart, text)
            .As(new ThankYouPopupAnimation(dim, hearts, heart, text));
    }

    protected override void Awake()
    {
        // Everything starts out invisible before the sequence is built, so nothing flashes up at
        // full size during the first fade.
        bgImage.Alpha = 0;
        text.Scaled(0);
        heart.Scaled(0);
        // The burst is inserted at 0.2 seconds, the end of the first fade, and so starts with the
        // text and the heart. The last fade waits for the longer of those two parts.
        Tween.Sequence(this)
            .Append(bgImage.FadeTo(Palette.Dim.A, BgFadeDuration))
            .Append(TextPart())
            .Join(HeartPart())
            .InsertCallback(BgFadeDuration, heartsAnimation.PlayHeartsAnimation)
            .Append(bgImage.FadeTo(0, BgFadeDuration))
            .OnComplete(() => OnEnd?.Invoke());
    }

    TweenSequence TextPart() => Tween.Sequence(this)
        .Append(text.ScaleTo(1, ScalingDuration).Eased(Ease.OutBack))
        .AppendInterval(TextIdleDuration)
        .Append(text.ScaleTo(0, ScalingDuration).Eased(Ease.InBack))
        .Join(text.FadeTo(0, ScalingDuration));

    /// <summary>
    /// Grows, beats three times and shrinks, in step with the text's grow, idle and shrink.
    /// </summary>
    TweenSequence HeartPart() => Tween.Sequence(this)
        .Append(heart.ScaleTo(1, ScalingDuration).Eased(Ease.OutBack))
        .Append(heart.PunchScale(new Vector3(HeartPunchScaleValue), HeartPunchScaleDuration, vibrato: 0, elasticity: 0)
            .Looped(HeartPunchLoops))
        .Append(heart.ScaleTo(0, ScalingDuration));
}
