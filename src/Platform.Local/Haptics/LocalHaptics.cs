/*
 * Turns each haptic call into a line of text and keeps the latest ones in a queue, where they can
 * be read back through Played.
 */
using Platform.Haptics;

namespace Platform.Local.Haptics;

/// <summary>A desktop has no motor, so the latest vibrations are only recorded.</summary>
public sealed class LocalHaptics : IHaptics
{
    const int Kept = 100;

    readonly Queue<string> played = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<string> Played => played;

    public void PlayPreset(HapticPreset preset)
    {
        // The None preset leaves no record.
        if (preset != HapticPreset.None)
            Record(preset.ToString());
    }

    public void PlayEmphasis(float amplitude, float frequency) => Record($"Emphasis {amplitude} {frequency}");

    public void PlayConstant(float amplitude, float frequency, float duration) =>
        Record($"Constant {amplitude} {frequency} {duration}");

    public void PlayClip(HapticClip clip) => Record($"Clip {clip.Name}");

    void Record(string vibration)
    {
        played.Enqueue(vibration);
        // Each call adds one line, so removing one is enough to hold the limit: the 101st pushes
        // out the oldest.
        if (played.Count > Kept)
            played.Dequeue();
    }
}
