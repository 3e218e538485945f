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

    protected override void Update()
    {
        velocity.X += Host.Random.Range(-1f, 1f) - velocity.X * drag;
        velocity.Y = Math.Min(velocity.Y + gravity, terminalVelocity);
        RectNode.AnchoredPosition += velocity with { Y = -velocity.Y };

        var facing = MathF.Cos((RectNode.AnchoredPosition.Y + randomModifier) * 0.09f);
        Node.LocalScale = new Vector3(dimensions * facing, 1);
        image.Color = (facing > 0 ? color.FrontColor : color.BackColor).WithAlpha(1 - lifetime / MaxConfettiPieceLifetime);

        lifetime += Clock.DeltaTime;
        if (lifetime >= MaxConfettiPieceLifetime)
            Node.Destroy();
    }

    // Most pieces rise at nearly the slowest speed, and a quarter of those lag further.
    static float RiseSpeed(RandomSource random)
    {
        var extra = Math.Abs(random.Range(0, RiseSpread) + random.Range(0, RiseSpread) - RiseSpread);
        return SlowestRise + extra - (extra <= 1 && random.NextSingle() < 0.25f ? random.Next(1, 3) : 0);
    }
}
