using Game.Shared.Offers;
using Nembra.Style;

namespace Game.SignupRewardSystem.Windows;

/// <summary>The pictures and motions that the sign-up and early-reward windows share.</summary>
static class SignUpKit
{
    public static readonly Sprite Present = new("Art/SignUp/present");
    public static readonly Sprite OpenPresent = new("Art/SignUp/present_open");
    public static readonly Sprite Link = new("Art/SignUp/link");

    /// <summary>A gift in turning light on a coloured backdrop, over a countdown.</summary>
    public static RectNode Stage(Sprite gift, Tone tone, DisplayCountdown countdown) => OfferKit.Stage(
        Image.Create(OfferKit.StageArt.In(tone.Face)),
        Image.Create(Art.Rays).Tinted(Color.White.WithAlpha(0.4f)),
        Kit.Icon(gift, Size.Hero).At(0, Gap.Normal).Shaking(),
        countdown);

    /// <summary>The item rattles every two seconds, as a gift that wants to be opened.</summary>
    public static T Shaking<T>(this T gift) where T : ISceneItem => gift.Playing(() =>
    {
        var rest = gift.Node.Rotation;
        return Tween.Sequence(gift.Node)
            .Append(gift.RotateTo(rest + 10, 0.08f).Eased(Ease.InOutSine))
            .Append(gift.RotateTo(rest - 10, 0.08f).Eased(Ease.InOutSine))
            .Append(gift.RotateTo(rest + 6, 0.07f).Eased(Ease.InOutSine))
            .Append(gift.RotateTo(rest - 6, 0.07f).Eased(Ease.InOutSine))
            .Append(gift.RotateTo(rest, 0.06f).Eased(Ease.OutSine))
            .AppendInterval(2)
            .Looped();
    });
}

/// <summary>A clock that runs down to zero for show: nothing happens when it gets there.</summary>
public sealed class DisplayCountdown(CountdownText timerText) : Component
{
    // A float would not notice one frame taken from two days.
    double sec;

    public static DisplayCountdown Build()
    {
        var timerText = new CountdownText(CountdownText.Short);
        return OfferKit.TimerChip(Kit.Label(TextStyles.Hud).With(timerText)).CenteredOn(Anchor.Bottom, 0, Gap.Normal)
            .As(new DisplayCountdown(timerText));
    }

    /// <summary>With no time to count, the clock is hidden.</summary>
    public void Run(double seconds) => this.SetActive((sec = Math.Min(seconds, int.MaxValue)) > 0);

    protected override void Update()
    {
        timerText.Show((int)sec);
        sec = Math.Max(0, sec - Clock.DeltaTime);
    }
}

/// <summary>Gives two labels the smaller of the sizes that they shrank to, once they have their texts.</summary>
public sealed class MatchedFontSizes(Label first, Label second) : Component
{
    protected override void Start() => StartRoutine(Match());

    IEnumerable<Wait> Match()
    {
        yield return Wait.Frame;
        var size = Math.Min(first.Layout.Size, second.Layout.Size);
        first.Style = first.Style with { Size = size, MinSize = null };
        second.Style = second.Style with { Size = size, MinSize = null };
    }
}
