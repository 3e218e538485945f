/*
 * Checks how many particles an effect emits, when a one-shot goes away and where its particles
 * fly, by counting and locating what the host draws.
 */
using Engine.Particles;

namespace Tests.Engine.Particles;

public sealed class ParticleTests
{
    static readonly ParticleEffect Dots = new(new Sprite("Art/Particles/sparkle")) { Lifetime = 1 };

    [Fact]
    public void A_one_shot_emits_its_burst_and_its_rate_and_then_removes_itself()
    {
        using var game = new BareHost();
        var system = game.Add(ParticleSystem.OneShot(Dots with { Burst = 5, Rate = 21, Duration = 0.5f }));

        // The burst of 5 and 21 a second for half a second, 10.5 cut to 10, make 15. With a
        // lifetime of 1 none has died by 0.8, and all have by 1.6.
        game.Host.Run(0.8f);
        Assert.Equal(15, game.Host.Draw().Length);

        game.Host.Run(0.8f);
        Assert.True(system.IsDestroyed);
    }

    [Fact]
    public void Particles_fly_in_canvas_pixels_and_do_not_follow_their_emitter()
    {
        using var game = new BareHost();
        var system = game.Add(ParticleSystem.Create(Dots with { Burst = 1, Speed = 200, Direction = 0 }));

        system.Play();
        // The emitter moves after the burst has left, so a particle that followed it would be 5
        // pixels off, beyond the tolerance of 1.
        system.At(0, 5);
        game.Host.Run(0.49f);

        Assert.True(Vector2.Distance(Canvas.Size / 2 + new Vector2(100, 0), game.Host.Draw()[0].Transform.Translation) < 1);
    }
}
