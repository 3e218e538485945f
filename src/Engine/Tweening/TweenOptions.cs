namespace Engine.Tweening;

/// <summary>Settings of a tween or a sequence, to be given before it starts. Callbacks add up and run in order.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease) where T : Tween => tween.Set(() => tween.Ease = ease);

    public static T Eased<T>(this T tween, Curve curve) where T : Tween => tween.Eased(curve.Evaluate);

    public static T Eased<T>(this T tween, Func<float, float> ease) where T : Tween => tween.Set(() => tween.CustomEase = ease);

    public static T Delayed<T>(this T tween, float seconds) where T : Tween => tween.Set(() => tween.Delay = Math.Max(0, seconds));

    public static T Looped<T>(this T tween, int loops = Tween.Forever, LoopType type = LoopType.Restart) where T : Tween =>
        tween.Set(() => (tween.Loops, tween.LoopType) = (loops == 0 ? 1 : loops, type));

    /// <summary>There and back again; each way is one loop.</summary>
    public static T Yoyo<T>(this T tween, int loops = Tween.Forever) where T : Tween => tween.Looped(loops, LoopType.Yoyo);

    public static T Unscaled<T>(this T tween, bool isUnscaled = true) where T : Tween =>
        tween.Set(() => tween.IsUnscaled = isUnscaled);

    /// <summary>Marks a tween that ends as one of an endless series, which idles as an endless loop does.</summary>
    public static T Idling<T>(this T tween) where T : Tween => tween.Set(() => tween.IsIdling = true);

    public static T WithId<T>(this T tween, object id) where T : Tween => tween.Set(() => tween.Id = id);

    public static T Pause<T>(this T tween) where T : Tween => tween.Set(() => tween.IsPaused = true);

    public static T Play<T>(this T tween) where T : Tween => tween.Set(() => tween.IsPaused = false);

    public static T OnStart<T>(this T tween, Action? action) where T : Tween => tween.Set(() => tween.Started += action);

    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween => tween.Set(() => tween.Updated += action);

    public static T OnLoop<T>(this T tween, Action? action) where T : Tween => tween.Set(() => tween.LoopCompleted += action);

    public static T OnComplete<T>(this T tween, Action? action) where T : Tween => tween.Set(() => tween.Completed += action);

    public static T ReplaceOnComplete<T>(this T tween, Action? action) where T : Tween => tween.Set(() => tween.Completed = action);

    /// <summary>Runs however the tween ends, after a completion too.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : Tween => tween.Set(() => tween.Killed += action);

    static T Set<T>(this T tween, Action change)
    {
        change();
        return tween;
    }
}
