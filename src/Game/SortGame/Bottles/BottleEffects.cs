using Engine.Particles;
using Game.Shared.Sounds;
using Game.SortGame.Settings;

namespace Game.SortGame.Bottles;

/// <summary>The two ways a bottle gets sealed, for the eye and the ear: completion, and a module's lock.</summary>
public sealed class BottleEffects(BottleFrame frame, BottleCap cap, BottleCompletedCubesAnimation bounce) : Component
{
    /// <summary>Seconds from the landing that completes a bottle to its shine.</summary>
    public const float CompletionPause = 0.1f;

    static readonly ParticleEffect Confetti = new(new Sprite("Art/Particles/confetti"))
    {
        Burst = 40,
        Area = new Vector2(70, 10),
        Lifetime = (0.8f, 1.3f),
        Speed = (550, 1600),
        Direction = (48, 132),
        Gravity = 1300,
        Drag = 3.6f,
        Size = (13, 20),
        Spin = (-420, 420),
        Flutter = (300, 800),
    };

    [Inject] StackvaleGameSounds sounds = null!;
    [Inject] SortCubeAnimationsSettings animations = null!;
    [Inject] SortBallsSettings balls = null!;

    Tween? pending;
    BottleShiningEffect? shining;

    Bottle Bottle => Node.GetInParents<Bottle>()!;

    public void PlayCompletion()
    {
        Cancel();
        pending = Tween.DelayedCall(this, CompletionPause, Shine);
    }

    /// <summary>Waits for a lifted cube to drop back in before it closes the bottle.</summary>
    public void PlayLock(Action onClosing)
    {
        Cancel();
        pending = Tween.DelayedCall(this, 2 * animations.CubePutDownDuration, () =>
        {
            Seal(useMainCap: false);
            onClosing();
        });
    }

    public void PlayBottleFrameSealingAnimation(Action? onFinished = null) => bounce.Play(Bottle.CubesFromBottom, onFinished);

    /// <summary>Stops whatever plays or is about to, and takes the cap off.</summary>
    public void Cancel()
    {
        pending?.Kill();
        shining?.SetActive(false);
        shining?.Node.Destroy();
        shining = null;
        cap.ResetBottleCap();
        bounce.Reset();
    }

    void Shine()
    {
        sounds.BottleCompletedStage1();
        sounds.BottleCompletedStage2();
        shining = Node.Add(BottleShiningEffect.Build());
        shining.OnParticleSystemStoppedAction += () =>
        {
            var palette = balls.Palette[..Math.Min(9, balls.Palette.Length)];
            var confetti = Confetti with { Colors = Array.ConvertAll(palette, color => color.Ink) };
            Node.Add(ParticleSystem.OneShot(confetti).Sorted(BoardOrder.Effects).At(0, frame.Top.Z));
            Seal(useMainCap: true);
        };
        shining.Play(frame.Renderer.Size.Y);
    }

    void Seal(bool useMainCap)
    {
        cap.BottleSealed += OnSealed;
        cap.PlayBottleSealingAnimation(frame.Top, useMainCap);
    }

    void OnSealed()
    {
        sounds.BottleSealedWithCork();
        cap.BottleSealed -= OnSealed;
        PlayBottleFrameSealingAnimation(sounds.BottleCompletedStage3);
    }
}
