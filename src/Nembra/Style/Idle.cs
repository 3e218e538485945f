using Nembra.Ui;

namespace Nembra.Style;

/// <summary>Endless small motions for a template's decoration. They play while the item is active.</summary>
public static class Idle
{
    public static T Spinning<T>(this T item, float secondsPerTurn = 18) where T : ISceneItem =>
        item.Playing(() => item.RotateTo(-360, secondsPerTurn).From(0).Eased(Ease.Linear).Looped());

    public static T Breathing<T>(this T item, float scale = 1.05f) where T : ISceneItem =>
        item.Playing(() => item.ScaleTo(scale, Motion.Slow).From(1).Eased(Ease.InOutSine).Yoyo());

    public static T Swaying<T>(this T item, float degrees = 4) where T : ISceneItem =>
        item.Playing(() => item.RotateTo(degrees, 2 * Motion.Slow).From(-degrees).Eased(Ease.InOutSine).Yoyo());

    /// <summary>Not endless: the item springs up from nothing whenever it appears.</summary>
    public static T PoppingIn<T>(this T item, float delay = 0) where T : ISceneItem =>
        item.Playing(() => item.ScaleTo(1, Motion.Normal).From(0).Eased(Ease.OutBack).Delayed(delay));

    public static T Playing<T>(this T item, Func<Tween> motion) where T : ISceneItem => item.With(new IdleMotion(motion));

    /// <summary>
    /// Holds an endless motion of a window where it stands while a window with a dimmer, opened after that one, stands over
    /// it, and plays it on once that has closed; one that ends plays on. Called in every frame.
    /// </summary>
    public static void HoldWhileDimmed(Tween? playing, Window? window, UiBuilder? uiBuilder)
    {
        if (playing is not { IsAlive: true, IsEndless: true } || window is null || uiBuilder is null
            || uiBuilder.IsDimmed(window) == playing.IsPaused)
            return;
        if (playing.IsPaused)
            playing.Play();
        else
            playing.Pause();
    }

    // A window with a dimmer opened over this one's window holds an endless motion where it stands, until it closes: dimmed and
    // half seen, the motions behind a wait had much of the screen drawn again in every frame. One that ends, as an item's
    // springing up does, plays on, or the item would stay hidden under the dimmer.
    sealed class IdleMotion(Func<Tween> motion) : Component
    {
        [Inject(Optional = true)] UiBuilder? uiBuilder = null;

        Tween? playing;
        Window? window;

        protected override void Start() => window = Node.GetInParents<Window>();

        protected override void OnEnable() => playing = motion();

        protected override void Update() => HoldWhileDimmed(playing, window, uiBuilder);

        protected override void OnDisable() => playing?.Kill(complete: true);
    }
}
