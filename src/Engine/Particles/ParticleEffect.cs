namespace Engine.Particles;

/// <summary>A value drawn anew, between two ends, for every particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>How particles are born and move. Lengths are canvas pixels at the emitter's scale; angles are degrees.</summary>
public sealed record ParticleEffect(Sprite Sprite)
{
    /// <summary>Particles released at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/> or until the system is stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The box, centred on the emitter, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Anticlockwise from the right of the screen, however the emitter is turned.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle: it ends up falling at <see cref="Gravity"/> divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The width of a particle; its height follows from the sprite.</summary>
    public Between Size { get; init; } = 20;

    public Between Spin { get; init; }

    /// <summary>Degrees a second that a particle tumbles out of the screen's plane, as paper does.</summary>
    public Between Flutter { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>Whether a particle also shrinks as it fades.</summary>
    public bool Shrinks { get; init; }
}
