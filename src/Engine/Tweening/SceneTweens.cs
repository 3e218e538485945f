/*
 * Builds tweens that change one property of a node, graphic, canvas group or image. Each method
 * hands Tween.To a getter, a setter, an end value and a target; the punch methods go through the
 * matching plain tween first. Constructing a tween registers it with the current host, so it plays
 * from the next update even if the caller drops the result, and a host must exist by then. The
 * target is what ties a tween to its owner: KillTweens and IsTweening look tweens up through the
 * item's node.
 */
namespace Engine.Tweening;

/// <summary>Tweens of the things in a scene. Those of a transform have the node as their target.</summary>
public static class SceneTweens
{
    public static ValueTween MoveTo(this ISceneItem item, Vector3 worldPosition, float duration) =>
        Tween.To(item.Node, () => item.Node.Position, value => item.Node.Position = value, worldPosition, duration);

    /// <summary>
    /// The end is relative to the parent, so a parent that moves meanwhile carries the item along,
    /// unlike with MoveTo.
    /// </summary>
    public static ValueTween LocalMoveTo(this ISceneItem item, Vector3 position, float duration) =>
        Tween.To(item.Node, () => item.Node.LocalPosition, value => item.Node.LocalPosition = value, position, duration);

    public static ValueTween LocalMoveX(this ISceneItem item, float x, float duration) => item.LocalMove(0, x, duration);

    /// <summary>
    /// Axis 1 is not the "up" of SceneItems.At, which for a node without a rectangle goes into Z.
    /// </summary>
    public static ValueTween LocalMoveY(this ISceneItem item, float y, float duration) => item.LocalMove(1, y, duration);

    /// <summary>
    /// The rectangle is fetched at each read and write, but the target is the node, as for the
    /// other transform tweens.
    /// </summary>
    public static ValueTween AnchoredMoveTo(this ISceneItem item, Vector2 position, float duration) =>
        Tween.To(item.Node, () => item.Rect().AnchoredPosition, value => item.Rect().AnchoredPosition = value, position, duration);

    public static ValueTween SizeTo(this ISceneItem item, Vector2 size, float duration) =>
        Tween.To(item.Node, () => item.Rect().Size, value => item.Rect().Size = value, size, duration);

    public static ValueTween ScaleTo(this ISceneItem item, Vector3 scale, float duration) =>
        Tween.To(item.Node, () => item.Node.LocalScale, value => item.Node.LocalScale = value, scale, duration);

    /// <summary>
    /// Sets all three axes alike: 0.5 becomes (0.5, 0.5, 0.5).
    /// </summary>
    public static ValueTween ScaleTo(this ISceneItem item, float scale, float duration) => item.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns by the full difference, so 720 from 0 is two whole turns.</summary>
    public static ValueTween RotateTo(this ISceneItem item, float degrees, float duration) =>
        Tween.To(item.Node, () => item.Node.Rotation, value => item.Node.Rotation = value, degrees, duration);

    /// <summary>
    /// The punch goes in as the end value of a scale tween, which Punch then reshapes.
    /// </summary>
    public static ValueTween PunchScale(this ISceneItem item, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        item.ScaleTo(punch, duration).Punch(vibrato, elasticity);

    public static ValueTween PunchRotation(this ISceneItem item, float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        item.RotateTo(degrees, duration).Punch(vibrato, elasticity);

    public static ValueTween PunchPosition(this ISceneItem item, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        item.LocalMoveTo(punch, duration).Punch(vibrato, elasticity);

    public static ValueTween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, duration);

    public static ValueTween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static ValueTween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static ValueTween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    /// <summary>Kills the tweens of the item's node and of every component on it.</summary>
    public static void KillTweens(this ISceneItem item, bool complete = false) => Host.Current.Tweens.Kill(item.Node, complete);

    /// <summary>
    /// A paused tween does not count, while one still waiting out its delay does.
    /// </summary>
    public static bool IsTweening(this ISceneItem item) => Host.Current.Tweens.Of(item.Node).Exists(tween => tween.IsPlaying);

    /// <summary>
    /// The setter rereads the whole position and replaces one element, so tweens of X and Y can run
    /// together without undoing each other.
    /// </summary>
    static ValueTween LocalMove(this ISceneItem item, int axis, float end, float duration) => Tween.To(
        item.Node,
        () => item.Node.LocalPosition[axis],
        value => item.Node.LocalPosition = item.Node.LocalPosition.WithElement(axis, value),
        end,
        duration);
}
