/*
 * Draws the two phases of a timed bottle as two views under one node, of which one at most is
 * shown. StartTimer places the locked view and hands over to the base class, which calls
 * PrepareView to swap the views and later UpdateView to drain the gauges. Stopping hides the open
 * view only, so the chains stay on a bottle that ends locked.
 */
using Engine.Particles;
using Game.SortGame.Bottles;
using Nembra.Style;

namespace Game.SortGame.BottleModules;

/// <summary>A bar that drains under the bottle while it is open; chains and a dial across it while it is locked.</summary>
public sealed class BottleTimerProgressBar : BottleModuleTimer
{
    const float ChainAngle = 24;
    static readonly Color IceBlue = Color.Hex(0x8fdcff);

    static readonly ParticleEffect Sparks = new(new Sprite("Art/Particles/sparkle"))
    {
        Burst = 12,
        Area = new Vector2(100, 40),
        Lifetime = (0.3f, 0.5f),
        Speed = (120, 320),
        Drag = 4,
        Size = (22, 44),
        Colors = [Color.White, IceBlue],
        Fade = 0.7f,
        Shrinks = true,
    };

    readonly Image activeProgressBar = Gauge("Art/Board/bar", FillMethod.LeftToRight).Sized(108, 22);
    readonly Image inactiveProgressBar = Gauge("Art/Board/dial_fill", FillMethod.Radial).Sized(64).Tinted(IceBlue);
    readonly Node activeView = new Node("Open").At(0, -0.16f).Inactive();
    readonly Node inactiveView = new Node("Locked").Inactive();

    public static BottleTimerProgressBar Build()
    {
        // The component is created first, because the views and gauges nested below are its own
        // fields.
        var timer = new Node().Sorted(BoardOrder.Controls).As(new BottleTimerProgressBar());
        return timer.Holding(
            timer.activeView.Holding(
                SpriteRenderer.Create(new Sprite("Art/Board/plate"), new Vector2(1.32f, 0.44f)),
                timer.activeProgressBar),
            timer.inactiveView.Holding(
                Chain(ChainAngle, delay: 0),
                Chain(-ChainAngle, delay: 0.08f),
                new Node().PoppingIn(0.12f).Holding(
                    SpriteRenderer.Create(new Sprite("Art/Board/dial"), new Vector2(0.64f)),
                    timer.inactiveProgressBar)));
    }

    public override void StartTimer(float time, bool isActiveState, Vector3 bottleWorldCenter)
    {
        // Set before the base call, since PrepareView may throw sparks at this position.
        inactiveView.Position = bottleWorldCenter;
        base.StartTimer(time, isActiveState, bottleWorldCenter);
    }

    protected override void PrepareView(bool activeState)
    {
        // Sparks mark only the change from locked to open, so this must look at the locked view
        // before the next line switches it off. On a first start that view is hidden and nothing
        // plays.
        if (activeState && inactiveView.IsActive)
            PlayParticles();
        (activeView.IsActive, inactiveView.IsActive) = (activeState, !activeState);
        // Shows full gauges at once instead of what the last phase left.
        UpdateView(1, 1);
    }

    /// <summary>
    /// With 8 of 10 seconds left the share is 0.8 and the bar is 0.6 of the way from gold to green;
    /// at 0.5 it is pure gold, and at 0.2 it is 0.6 of the way to red. A phase of no length counts
    /// as full, which avoids dividing by zero.
    /// </summary>
    protected override void UpdateView(float time, float maxTime)
    {
        var left = maxTime > 0 ? time / maxTime : 1;
        activeProgressBar.FillAmount = inactiveProgressBar.FillAmount = left;

        // By way of gold: straight from green to red is brown in the middle.
        activeProgressBar.Color =
            Color.Lerp(Palette.Gold, left > 0.5f ? Tone.Green.Face : Tone.Red.Face, MathF.Abs(2 * left - 1));
    }

    // A bottle that has stopped for good has no time left to show.
    protected override void StopView() => activeView.IsActive = false;

    static Image Gauge(string sprite, FillMethod fill) => Image.Create(new Sprite(sprite)).Also(image => image.Fill = fill);

    static SpriteRenderer Chain(float angle, float delay) =>
        SpriteRenderer.Create(new Sprite("Art/Board/chain"), new Vector2(1.5f, 0.3f)).Rotated(angle).PoppingIn(delay);

    /// <summary>
    /// The sparks hang on the timer's own node, because the locked view is hidden right after.
    /// </summary>
    void PlayParticles() => Node.Add(ParticleSystem.OneShot(Sparks)).Node.Position = inactiveView.Position;
}
