namespace RavoltGames.Tools;

/// <summary>A tween's length in seconds and its easing, as settings give them.</summary>
public record AnimationParams(float Duration, Ease Ease);

public sealed record AnimationParams<T>(float Duration, Ease Ease, T TargetValue) : AnimationParams(Duration, Ease);
