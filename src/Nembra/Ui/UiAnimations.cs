namespace Nembra.Ui;

public static class UiAnimations
{
    /// <summary>Activates the group and fades it in from nothing.</summary>
    public static Tween FadeIn(this CanvasGroup group, float duration)
    {
        group.SetActive(true);
        return group.FadeTo(1, duration).From(0);
    }

    /// <summary>
    /// Fades the group out from the alpha that it shows, then deactivates it: a window closed while it comes in leaves from
    /// where it is rather than flashing whole first.
    /// </summary>
    public static Tween FadeOut(this CanvasGroup group, float duration) =>
        group.FadeTo(0, duration).OnComplete(() => group.SetActive(false));

    /// <summary>
    /// Fades the item out from the alpha that it shows, through a canvas group of its own, then deactivates it and leaves the
    /// group opaque for its next appearance. A caller that shows it again meanwhile kills the returned tween first.
    /// </summary>
    public static Tween FadeAway(this ISceneItem item, float duration = Nembra.Style.Motion.Quick)
    {
        var group = item.Node.GetOrAttach<CanvasGroup>();
        return group.FadeTo(0, duration).Eased(Ease.OutQuad).OnComplete(() =>
        {
            item.Node.IsActive = false;
            group.Alpha = 1;
        });
    }

    /// <summary>
    /// Stops the node's tweens, then swings its scale out from <paramref name="scale"/> by <paramref name="size"/> and back.
    /// </summary>
    public static Tween Punch(this ISceneItem item, float scale, float size, float duration)
    {
        item.KillTweens();
        return item.Scaled(scale).PunchScale(new Vector3(size), duration, vibrato: 1);
    }
}
