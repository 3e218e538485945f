namespace RavoltGames.Input;

/// <summary>One step of a drag, in screen pixels.</summary>
public sealed record DragInfo(Vector2 StartPosition, Vector2 PreviousPosition, Vector2 CurrentPosition)
{
    public Vector2 Delta => CurrentPosition - PreviousPosition;

    public Vector2 OverallDelta => CurrentPosition - StartPosition;

    public static DragInfo CreateInitialDrag(Vector2 position) => new(position, position, position);

    public DragInfo UpdateDrag(Vector2 current) => new(StartPosition, CurrentPosition, current);

    /// <summary>Degrees turned about the point since the press; negative is clockwise.</summary>
    public float GetOverallRotation(Vector2 point) => SignedAngle(StartPosition - point, CurrentPosition - point);

    /// <summary>Degrees turned about the point in this step; negative is clockwise.</summary>
    public float GetDeltaRotation(Vector2 point) => SignedAngle(PreviousPosition - point, CurrentPosition - point);

    public override string ToString() =>
        $"(DragInfo) start position: {StartPosition}, previous position: {PreviousPosition}, "
        + $"current position: {CurrentPosition}, delta: {Delta}, overall delta: {OverallDelta}";

    static float SignedAngle(Vector2 from, Vector2 to) => from.Length() * to.Length() < 1e-15f
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
}
