/*
 * Turns moments of the game into sounds and vibrations taken from the settings that Initialize
 * picks up. The play methods can be called directly; the win sound is also tied to a signal.
 */
using Game.Shared.Signals;
using Nembra.Sounds;

namespace Game.Shared.Sounds;

public sealed class StackvaleGameSounds(SignalBus signalBus) : GameSounds
{
    StackvaleSoundSettings soundData = new();

    public override void Initialize()
    {
        base.Initialize();
        // Settings of another type, or none, leave the blank defaults in place, so soundData is
        // never null.
        soundData = SoundSettings as StackvaleSoundSettings ?? soundData;
        // Despite the handler's name, the sound belongs to the result window's signal and not to
        // the LevelCompleting signal.
        signalBus.Subscribe<LevelCompletedWindowOpening>(LevelCompleting);
    }

    public void TakeBlockFromBottle() => Play(soundData.TakeBlockFromBottle);

    public void PutBlockInBottle() => Play(soundData.PutBlockInBottle);

    public void BottleSealedWithCork() => Play(soundData.BottleSealedWithCork);

    public void BottleCompletedStage1() => Haptic(soundData.BottleCompletedStage1Vibro);

    public void BottleCompletedStage2()
    {
        Play(soundData.BottleSealedWithCorkShining);
        Haptic(new ContinuousVibration(
            soundData.BottleCompletedStage2VibroAmplitude,
            soundData.BottleCompletedStage2VibroFrequency,
            soundData.BottleCompletedStage2VibroDuration));
    }

    public void BottleCompletedStage3()
    {
        Play(soundData.BottleSealedWithCorkFireworks);
        Haptic(soundData.BottleCompletedStage3Vibro);
    }

    public void LevelCompleting() => Play(soundData.LevelCompleted);

    public void PlayMusic() => Play(SoundSettings.Music);
}
