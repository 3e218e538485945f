namespace RavoltGames.Ui.Confetti;

public sealed record ConfettiColor(Color FrontColor, Color BackColor);

/// <summary>Throws bursts of paper that flutter down a canvas. Speeds are canvas pixels a frame, at 60 frames a second.</summary>
public sealed class ConfettiEffectGUI : Component
{
    public int ConfettiCount { get; init; } = 20;

    /// <summary>The parent of the pieces; this node if none is given.</summary>
    public Node? CanvasGUI { get; set; }

    public Func<ConfettiPiece> ConfettiTemplate { get; init; } = ConfettiPiece.Build;

    /// <summary>Where a burst starts unless it is told otherwise; this node if none is given.</summary>
    public Node? ReferenceObject { get; set; }

    /// <summary>Every press bursts under the pointer.</summary>
    public bool IsMouseClick { get; init; }

    public float GravityConfettiMin { get; init; } = 0.3f;
    public float GravityConfettiMax { get; init; } = 0.3f;
    public float DragConfetti { get; init; } = 0.075f;
    public float TerminalVelocityMin { get; init; } = 3;
    public float TerminalVelocityMax { get; init; } = 3;

    public IReadOnlyList<ConfettiColor> Colors { get; init; } =
    [
        new(new Color(0.48f, 0.36f, 1), new Color(0.38f, 0.27f, 0.87f)),
        new(new Color(0.7f, 0.78f, 1), new Color(0.56f, 0.64f, 0.89f)),
        new(new Color(0.36f, 0.52f, 1), new Color(0.2f, 0.36f, 0.81f)),
    ];

    public void StartConfetti() => StartConfetti((ReferenceObject ?? Node).Position);

    public void StartConfetti(Vector3 position)
    {
        var random = Host.Random;
        for (var i = 0; i < ConfettiCount; i++)
        {
            (CanvasGUI ?? Node).Add(ConfettiTemplate()).Launch(
                position,
                Colors[random.Next(Colors.Count)],
                terminalVelocity: random.Range(TerminalVelocityMin, TerminalVelocityMax),
                gravity: random.Range(GravityConfettiMin, GravityConfettiMax),
                DragConfetti);
        }
    }

    protected override void Start() => Host.TargetFrameRate = 60;

    protected override void Update()
    {
        if (IsMouseClick && Host.Pointer.WasPressedThisFrame)
            StartConfetti(Host.Camera.ScreenToWorld(Host.Pointer.Position));
    }
}
