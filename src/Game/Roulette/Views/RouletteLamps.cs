/*
 * Places the lamps in a circle and animates their colours. Reset, Activate and Stop switch between
 * the glow, the flicker and standing still, in any order, because Blink ends a lamp's former tween
 * before it starts the next.
 */
using Nembra.Style;

namespace Game.Roulette.Views;

/// <summary>The ring of lamps on the wheel's frame. They glow together at rest, and flicker in turn from a spin on.</summary>
public sealed class RouletteLamps(List<Image> lamps) : Component
{
    const int Count = 16;
    const float DefaultLampsAnimationDuration = 0.9f;

    static readonly (float Lower, float Upper) activeLampsAnimationDuration = (0.2f, 0.26f);
    static readonly Color minDefaultLampsColor = Color.Hex(0xffe9a8).WithAlpha(0.8f);
    static readonly Color minActiveLampsColor = Color.Hex(0xffb45c).WithAlpha(0.3f);

    public static RouletteLamps Build(float radius)
    {
        // The half step puts the first lamp 11.25 degrees clockwise from the top and the rest 22.5
        // apart, so none sits right at the top, where the pointer is.
        var lamps = Enumerable.Range(0, Count).Select(index => MathF.Tau * (index + 0.5f) / Count)
            .Select(angle => Kit.Icon(new Sprite("Art/Roulette/lamp")).At(radius * MathF.Sin(angle), radius * MathF.Cos(angle)))
            .ToList();
        return new RectNode().Holding(lamps).As(new RouletteLamps(lamps));
    }

    public void Reset() => lamps.ForEach(lamp => Blink(lamp, Color.White, minDefaultLampsColor, DefaultLampsAnimationDuration));

    public void Activate()
    {
        foreach (var (index, lamp) in lamps.Index())
        {
            // Neighbours start at opposite ends; as the count is even, this also holds between the
            // last lamp and the first.
            var (from, to) = int.IsOddInteger(index) ? (Color.White, minActiveLampsColor) : (minActiveLampsColor, Color.White);
            // Drawn anew for each lamp, so that they drift out of step.
            Blink(lamp, from, to, Host.Random.Range(activeLampsAnimationDuration.Lower, activeLampsAnimationDuration.Upper));
        }
    }

    /// <summary>
    /// Leaves each lamp at the colour it had reached.
    /// </summary>
    public void Stop() => lamps.ForEach(lamp => lamp.KillTweens());

    static void Blink(Image lamp, Color from, Color to, float duration)
    {
        lamp.KillTweens();
        lamp.Tinted(from).ColorTo(to, duration).Eased(Ease.InOutSine).Yoyo();
    }
}
