using Engine.Particles;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Decorations;

/// <summary>
/// Shoots confetti from the edges of the screen, one anchor after another, for as long as a win window is open, but not
/// while a window covers it.
/// </summary>
public sealed class EndlessConfettiSpawner : Component
{
    const float DelayBetweenShots = 0.7f;

    // Points of the whole window, from its bottom left, so that a wide window has its confetti at its own sides.
    static readonly Vector2[] places = [new(0.11f, 0.83f), new(0.94f, 0.25f), new(0.89f, 0.83f), new(0.06f, 0.25f)];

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

    [Inject] UiBuilder uiBuilder = null!;

    Tween? particlesSequence;
    ParticleSystem? currentParticle;

    public static EndlessConfettiSpawner Build() => WholeWindow.Create("Confetti")
        .Holding(places.Select(place => new RectNode().Pinned(place))).As(new EndlessConfettiSpawner());

    public void ShowWinConfetti()
    {
        HideWinConfetti();
        var sequence = Tween.Sequence(this);
        foreach (var anchor in Node.Children)
        {
            sequence.AppendCallback(() =>
            {
                if (!uiBuilder.IsCovered(Node))
                    currentParticle = anchor.Add(ParticleSystem.OneShot(shot, isIdle: true));
            });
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
