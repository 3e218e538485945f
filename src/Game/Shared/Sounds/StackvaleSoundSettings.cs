/*
 * Adds the game's own clips and vibrations to the common sound settings. The clips default to
 * blank objects, so a missing one is not null.
 */
using Nembra.Sounds;
using Platform.Haptics;

namespace Game.Shared.Sounds;

public sealed class StackvaleSoundSettings : SoundSettings
{
    public Audio TakeBlockFromBottle { get; init; } = new();

    public Audio PutBlockInBottle { get; init; } = new();

    public Audio LevelCompleted { get; init; } = new();

    public Audio BottleSealedWithCork { get; init; } = new();

    public Audio BottleSealedWithCorkShining { get; init; } = new();

    public Audio BottleSealedWithCorkFireworks { get; init; } = new();

    public HapticPreset BottleCompletedStage1Vibro { get; init; }

    /// <summary>
    /// Frequency, amplitude and duration together describe one continuous vibration, where stages 1
    /// and 3 use a preset.
    /// </summary>
    public float BottleCompletedStage2VibroFrequency { get; init; }

    public float BottleCompletedStage2VibroAmplitude { get; init; }

    public float BottleCompletedStage2VibroDuration { get; init; }

    public HapticPreset BottleCompletedStage3Vibro { get; init; }
}
