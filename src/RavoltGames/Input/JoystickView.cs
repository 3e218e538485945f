/*
 * Draws the joystick by listening to its start and end events. Start hands the view's reach and
 * dead zone to the joystick and hides both images. A press places them at the origin and starts a
 * routine that turns and stretches them each frame; the release stops that routine and fades them
 * out. Both images share one alpha, set through SetAlpha.
 */
using Nembra.Commands;
using Nembra.Style;

namespace RavoltGames.Input;

/// <summary>Shows the <see cref="Joystick"/> as a marker at its origin and a band stretched along its pull.</summary>
public sealed class JoystickView(Image originMarker, Image span) : InjectableView<JoystickView>
{
    const float SpanCoef = 4;
    const float ReleaseTime = 0.2f;

    [Inject] Joystick joystick = null!;
    Routine? updating;

    /// <inheritdoc cref="Joystick.Size"/>
    public float Reach { get; init; } = 120;

    /// <inheritdoc cref="Joystick.Threshold"/>
    public float Threshold { get; init; } = 8;

    public bool IsVisible { get; set; } = true;

    public static JoystickView Build()
    {
        // The band is pivoted at its right edge, so it stays anchored at the origin and grows to
        // one side only.
        var (marker, span) = (Kit.Disc(Color.White, Size.Glyph), Kit.Disc(Palette.SoftInk, Size.Icon).Pivoted(Anchor.Right));
        return new RectNode().Stretched().Holding(span, marker).As(new JoystickView(marker, span));
    }

    protected override void Start()
    {
        (joystick.Size, joystick.Threshold) = (Reach, Threshold);
        joystick.OnStart += OnStart;
        joystick.OnEnd += OnEnd;
        SetAlpha(0);
    }

    protected override void OnDestroy()
    {
        joystick.OnStart -= OnStart;
        joystick.OnEnd -= OnEnd;
    }

    void OnStart()
    {
        if (!IsVisible)
            return;
        // Ends the fade of the previous release, which would otherwise go on lowering the alpha of
        // the new press.
        span.KillTweens();
        // The joystick sets its position to the origin before it raises OnStart, so this is where
        // the press began.
        originMarker.Node.Position = span.Node.Position = Host.Camera.ScreenToWorld(joystick.Position);
        updating?.Stop();
        updating = StartRoutine(UpdateView());
        SetAlpha(1);
    }

    void OnEnd()
    {
        if (!IsVisible)
            return;
        updating?.Stop();
        span.ScaleTo(1, ReleaseTime);
        Tween.Value(span, 1, 0, ReleaseTime, SetAlpha);
    }

    IEnumerable<Wait> UpdateView()
    {
        while (true)
        {
            var pull = joystick.Position - joystick.StartPosition;
            // Never narrower than its natural width: for a band 40 high, a pull of 60 gives 4 * 60
            // / 40 = 6, while a pull of 5 gives 0.5, raised to 1.
            var stretch = Math.Max(SpanCoef * joystick.Distance / span.RectNode.Size.Y, 1);
            span.Node.LocalScale = span.Node.LocalScale with { X = stretch };
            originMarker.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(pull.Y, pull.X));
            // The band extends left of its pivot, so half a turn makes it point along the pull:
            // for a pull straight up, the marker is at 90 degrees and the band at 270.
            span.Node.Rotation = originMarker.Node.Rotation + 180;
            yield return Wait.Frame;
        }
    }

    void SetAlpha(float alpha) => originMarker.Alpha = span.Alpha = alpha;
}
