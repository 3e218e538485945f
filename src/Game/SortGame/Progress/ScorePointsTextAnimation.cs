using Game.SortGame.Bottles;
using Nembra.Style;

namespace Game.SortGame.Progress;

/// <summary>
/// The points of a completed bottle, floating up from its cap at the end of a level. They count toward the rank, so
/// they come with the rank's shield and in its colours, unlike coins.
/// </summary>
public sealed class ScorePointsTextAnimation(Label text, Image shield, RectNode points) : Component
{
    const float Rise = 70;
    /// <summary>Seconds that the points float and fade.</summary>
    public const float Duration = 0.75f;
    const float AboveFrame = 0.5f;

    Tween? animationSequence;

    const float TextSize = 60;

    static readonly Sprite shieldArt = new("Art/Hud/rank_shield");

    public static ScorePointsTextAnimation Build()
    {
        var text = Kit.Label(TextStyles.Amount.Resized(TextSize) with { Color = Color.White, OutlineColor = Tone.Purple.Deep })
            .Hugging();
        var shield = Kit.Icon(shieldArt, TextSize * 1.1f);
        var points = Stack.Row(Gap.Tight / 2, shield, text).Inactive();
        return new Node().Holding(points).With(new SortScoreCounter(text))
            .As(new ScorePointsTextAnimation(text, shield, points.RectNode));
    }

    public Tween StartAnimation()
    {
        animationSequence?.Kill();
        Node.LocalPosition = Node.GetInParents<Bottle>()!.BottleFrame.Top + Vector3.UnitZ * AboveFrame;
        Node.Require<SortScoreCounter>().UpdateText();
        return animationSequence = Tween.Sequence(this)
            .OnStart(() => points.SetActive(true))
            .Join(points.ScaleTo(1, Motion.Quick).From(0.4f).Eased(Ease.OutBack))
            .Join(points.AnchoredMoveTo(new Vector2(0, Rise), Duration).From(0))
            .Join(text.FadeTo(0, Duration).From(1).Eased(Ease.InQuint))
            .Join(shield.FadeTo(0, Duration).From(1).Eased(Ease.InQuint))
            .OnComplete(Reset);
    }

    public void Reset() => points.At(0, 0).SetActive(false);
}
