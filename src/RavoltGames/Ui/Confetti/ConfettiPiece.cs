using Nembra.Style;

namespace RavoltGames.Ui.Confetti;

/// <summary>One scrap of confetti. It flips from front to back as it falls, and fades until it is destroyed.</summary>
public sealed class ConfettiPiece(Image image) : Component
{
    const float MaxConfettiPieceLifetime = 7;
    const float Side = 44;
    const float SideSpeed = 9;
    const float SlowestRise = 11;
    const float RiseSpread = 4;

    // Speeds, gravity and drag are given for a frame at this rate, and scaled to the frames that really pass.
    const float FramesPerSecond = 60;

    // A piece this far beyond the screen, in screen pixels, is out of sight, and moves no one's eye.
    const float SightMargin = Side;

    ConfettiColor color = new(Color.White, Color.White);
    Vector2 dimensions;

    // Positive y falls.
    Vector2 velocity;
    float randomModifier;
    float terminalVelocity;
    float gravity;
    float drag;
    float lifetime;

    public static ConfettiPiece Build()
    {
        var image = Kit.Box(Color.White, Side / 6).Sized(Side);
        return image.As(new ConfettiPiece(image));
    }

    public void Launch(Vector3 position, ConfettiColor color, float terminalVelocity, float gravity, float drag)
    {
        (this.color, this.terminalVelocity, this.gravity, this.drag) = (color, terminalVelocity, gravity, drag);
        var random = Host.Random;
        dimensions = new Vector2(random.Range(0.1f, 1), random.Range(0.5f, 1));
        randomModifier = random.Next(99);
        velocity = new Vector2(random.Range(-SideSpeed, SideSpeed), -RiseSpeed(random));

        Node.Position = position;
        Node.Rotation = random.Range(0f, 360f);
        image.Color = color.FrontColor;
    }

    /// <summary>Moves by the time that has passed, not by frames, so that it falls as fast at any pace.</summary>
    protected override void Update()
    {
        var frames = Clock.DeltaTime * FramesPerSecond;
        var flutter = Host.Random.Range(-1f, 1f);
        velocity.X = velocity.X * MathF.Pow(1 - drag, frames) + flutter * frames;
        velocity.Y = Math.Min(velocity.Y + gravity * frames, terminalVelocity);
        RectNode.AnchoredPosition += (velocity with { Y = -velocity.Y }) * frames;
        if (IsInSight())
            Host.ReportMotion();

        var facing = MathF.Cos((RectNode.AnchoredPosition.Y + randomModifier) * 0.09f);
        Node.LocalScale = new Vector3(dimensions * facing, 1);
        image.Color = (facing > 0 ? color.FrontColor : color.BackColor).WithAlpha(1 - lifetime / MaxConfettiPieceLifetime);

        lifetime += Clock.DeltaTime;
        if (lifetime >= MaxConfettiPieceLifetime)
            Node.Destroy();
    }

    bool IsInSight()
    {
        var point = Host.Camera.WorldToScreen(Node.Position);
        var size = Host.Screen.Size;
        return point.X > -SightMargin && point.Y > -SightMargin && point.X < size.X + SightMargin && point.Y < size.Y + SightMargin;
    }

    // Most pieces rise at nearly the slowest speed, and a quarter of those lag further.
    static float RiseSpeed(RandomSource random)
    {
        var extra = Math.Abs(random.Range(0, RiseSpread) + random.Range(0, RiseSpread) - RiseSpread);
        return SlowestRise + extra - (extra <= 1 && random.NextSingle() < 0.25f ? random.Next(1, 3) : 0);
    }
}
