namespace Engine.Particles;

/// <summary>
/// Emits and draws particles, on a plain node or in the UI. They live in the world, so a moving emitter leaves a trail.
/// </summary>
public sealed class ParticleSystem(ParticleEffect effect) : Graphic
{
    // A plain array, not a list: a list of a value type is compiled when it is first used, in the frame a burst begins.
    Particle[] particles = [];
    int count;
    Vector2 shape = Vector2.One;
    float emittedFor;
    float owed;
    bool isUnderWay;

    /// <summary>Emission has ended and the last particle is gone.</summary>
    public event Action? Finished;

    public bool PlaysOnStart { get; init; }

    public bool DestroysWhenFinished { get; init; }

    public bool IsUnscaled { get; init; }

    /// <summary>Whether it is one of an endless series of bursts, which idles as an endless loop does.</summary>
    public bool IsIdle { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>Holds every particle where it stands, none born and none dying, as an endless motion holds under a dimmer.</summary>
    public bool IsHeld { get; set; }

    public int Count => count;

    public override Rect LocalRect => default;

    /// <summary>A system on a node of its own, which waits for <see cref="Play"/>.</summary>
    public static ParticleSystem Create(ParticleEffect effect) => new Node().Attach(new ParticleSystem(effect));

    /// <summary>A system that plays wherever it stands on its first frame, and then destroys its node.</summary>
    /// <param name="isIdle">Whether it is one of an endless series of bursts.</param>
    public static ParticleSystem OneShot(ParticleEffect effect, bool isIdle = false) =>
        new Node().Attach(new ParticleSystem(effect) { PlaysOnStart = true, DestroysWhenFinished = true, IsIdle = isIdle });

    public void Play()
    {
        var size = effect.Sprite.Shape.Size;
        shape = size / size.X;
        (emittedFor, owed, isUnderWay, IsEmitting) = (0, 0, true, effect.Rate > 0);
        for (var i = 0; i < effect.Burst; i++)
            Spawn();
    }

    /// <summary>Ends the emission; the particles already out live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    protected override void Start()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void Update()
    {
        if (!isUnderWay || IsHeld)
            return;
        var seconds = IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        Advance(seconds);
        if (IsEmitting)
            Release(seconds);
        // A system that emits for ever idles, as an endless loop does.
        if (count > 0 && !IsIdle && !(IsEmitting && float.IsPositiveInfinity(effect.Duration)))
            Host.ReportMotion();
        if (IsEmitting || count > 0)
            return;
        isUnderWay = false;
        Finished?.Invoke();
        if (DestroysWhenFinished)
            Node.Destroy();
    }

    protected internal override void Emit(ref Quad quad, List<Quad> quads)
    {
        var (tint, toWindow) = (quad.Tint, Host.Screen.WorldToWindow);
        quad.Sprite = effect.Sprite;
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref particles[i];
            var presence = effect.Fade > 0 ? Math.Min(1, (1 - particle.Age / particle.Lifetime) / effect.Fade) : 1;
            var scale = new Vector2(1, MathF.Cos(particle.Tumble + particle.Flutter * particle.Age));
            quad.Rect = Rect.Around(Vector2.Zero, shape * particle.Size);
            quad.Tint = tint * particle.Color.WithAlpha(particle.Color.A * presence);
            quad.Transform = Matrix3x2.CreateScale(Vector2.Abs(scale) * (effect.Shrinks ? presence : 1))
                * Matrix3x2.CreateRotation(particle.Angle + particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position)
                * toWindow;
            quads.Add(quad);
        }
    }

    void Advance(float seconds)
    {
        var kept = MathF.Exp(-effect.Drag * seconds);
        var alive = 0;
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            particle.Velocity = (particle.Velocity - new Vector2(0, particle.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        count = alive;
    }

    void Release(float seconds)
    {
        for (owed += effect.Rate * Math.Min(seconds, effect.Duration - emittedFor); owed >= 1; owed--)
            Spawn();
        emittedFor += seconds;
        IsEmitting = emittedFor < effect.Duration;
    }

    void Spawn()
    {
        var random = Host.Random;
        var unit = MathF.Abs(Node.WorldScale.X) / Canvas.PixelsPerUnit;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(effect.Direction.Draw(random)));
        var spin = float.DegreesToRadians(effect.Spin.Draw(random));
        var flutter = float.DegreesToRadians(effect.Flutter.Draw(random));
        var offset = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * effect.Area;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(16, 2 * count));
        particles[count++] = new Particle
        {
            Position = Node.Position.Flat() + offset * unit,
            Velocity = new Vector2(cos, sin) * effect.Speed.Draw(random) * unit,
            Gravity = effect.Gravity * unit,
            Size = effect.Size.Draw(random) * unit,
            Lifetime = Math.Max(effect.Lifetime.Draw(random), float.Epsilon),
            Color = effect.Colors[random.Range(0, effect.Colors.Length)],
            Spin = spin,
            Angle = spin == 0 ? 0 : random.Range(0, MathF.Tau),
            Flutter = flutter,
            Tumble = flutter == 0 ? 0 : random.Range(0, MathF.Tau),
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Gravity, Size, Age, Lifetime, Angle, Spin, Tumble, Flutter;
        public Color Color;
    }
}
