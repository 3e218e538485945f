using Game.SortGame.Bottles;
using Nembra.Style;

namespace Game.SortGame.Progress;

/// <summary>The points of a completed bottle, floating up from its cap at the end of a level.</summary>
public sealed class ScorePointsTextAnimation(Label text) : Component
{
    const float Rise = 70;
    /// <summary>Seconds that the points float and fade.</summary>
    public const float Duration = 0.75f;
    const float AboveFrame = 0.5f;

    Tween? animationSequence;

    public static ScorePointsTextAnimation Build()
    {
        var text = Kit.Label(TextStyles.Amount.Resized(60)).Hugging().Inactive();
        return new Node().Holding(text).With(new SortScoreCounter(text)).As(new ScorePointsTextAnimation(text));
    }

    public Tween StartAnimation()
    {
        animationSequence?.Kill();
        Node.LocalPosition = Node.GetInParents<Bottle>()!.BottleFrame.Top + Vector3.UnitZ * AboveFrame;
        Node.Require<SortScoreCounter>().UpdateText();
        return animationSequence = Tween.Sequence(this)
            .OnStart(() => text.SetActive(true))
            .Join(text.ScaleTo(1, Motion.Quick).From(0.4f).Eased(Ease.OutBack))
            .Join(text.AnchoredMoveTo(new Vector2(0, Rise), Duration).From(0))
            .Join(text.FadeTo(0, Duration).From(1).Eased(Ease.InQuint))
            .OnComplete(Reset);
    }

    public void Reset() => text.At(0, 0).SetActive(false);
}
