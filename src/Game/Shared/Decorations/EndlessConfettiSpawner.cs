using Engine.Particles;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using Nembra.Style;

namespace Game.Shared.Decorations;

/// <summary>
/// Shoots confetti from the edges of the screen, one anchor after another, for as long as a win window is open.
/// </summary>
public sealed class EndlessConfettiSpawner : Component
{
    const float DelayBetweenShots = 0.7f;

    static readonly Vector2[] places = [new(-420, 640), new(480, -480), new(420, 640), new(-480, -480)];

    static readonly ParticleEffect shot = new(new Sprite("Art/Particles/confetti"))
    {
        Burst = 22,
        Lifetime = (1.6f, 2.4f),
        Speed = (250, 900),
        Direction = (45, 135),
        Gravity = 800,
        Drag = 3,
        Size = (14, 20),
        Spin = (-300, 300),
        Flutter = (200, 600),
        Colors = [Tone.Green.Face, Tone.Red.Face, Tone.Blue.Face, Tone.Pink.Face, Palette.Gold],
    };

    Tween? particlesSequence;
    ParticleSystem? currentParticle;

    public static EndlessConfettiSpawner Build() => new RectNode("Confetti")
        .Holding(places.Select(place => new RectNode().At(place.X, place.Y))).As(new EndlessConfettiSpawner());

    public void ShowWinConfetti()
    {
        HideWinConfetti();
        var sequence = Tween.Sequence(this);
        foreach (var anchor in Node.Children)
        {
            sequence.AppendCallback(() => currentParticle = anchor.Add(ParticleSystem.OneShot(shot, isIdle: true)));
            sequence.AppendInterval(DelayBetweenShots);
        }

        particlesSequence = sequence.Looped().OnKill(() => currentParticle?.Node.Destroy());
    }

    public void HideWinConfetti() => particlesSequence?.Kill();

    protected override void Start()
    {
        Listen<LevelCompletedWindowOpening>(ShowWinConfetti);
        Listen<GiftBoxWindowOpening>(ShowWinConfetti);
        Listen<GiftBoxWindowClosing>(HideWinConfetti);
        Listen<LevelCompleted>(HideWinConfetti);
        Listen<BossLevelCompleted>(HideWinConfetti);
        Listen<ChallengeLevelCompleted>(HideWinConfetti);
        Listen<PrepareChallengeLevel>(HideWinConfetti);
        Listen<OpenChallengesWindow>(HideWinConfetti);
    }
}
