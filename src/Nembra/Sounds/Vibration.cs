/*
 * Describes a haptic by strength and frequency; the continuous kind raises a shorter duration,
 * such as 0, to 0.001.
 */
namespace Nembra.Sounds;

public record Vibration(float Amplitude, float Frequency);

public sealed record ContinuousVibration(float Amplitude, float Frequency, float Duration) : Vibration(Amplitude, Frequency)
{
    /// <summary>In seconds.</summary>
    public float Duration { get; } = Math.Max(0.001f, Duration);
}
