using Game.Shared.Sounds;
using Nembra.Style;

namespace Game.Roulette.Views;

/// <summary>
/// The wheel in its frame. Sectors follow one another anticlockwise from the pointer and the wheel turns clockwise. It is cut
/// into as many sectors as there are gifts, so what stops under the pointer is what is paid, whatever the configuration.
/// </summary>
public sealed class RouletteWheel : Component
{
    public const float Radius = 400;

    const float FrameSize = 1000;
    const float LampsRadius = 436;
    const float HubSize = 200;
    const float SpokeWidth = 10;

    const int MinRouletteAnimatedSpins = 3;
    const int MaxRouletteAnimatedSpins = 5;
    const float RouletteSpinDuration = 4;

    const float RouletteIdleAnimAngle = 7;
    const Ease RouletteIdleAnimEase = Ease.InOutSine;
    const float RouletteIdleAnimDuration = 1.2f;
    const int RouletteIdleAnimLoops = 1;
    const float IdleAnimDelay = 3.5f;

    const float PointerKick = 24;
    const float PointerReturnSpeed = 140;

    readonly RectNode wheel = new();
    readonly RectNode sectorsContainer = new();
    readonly Image rouletteBall = Image.Create(Picture("pointer")).Sized(130, 170).Pivoted(new Vector2(0.5f, 0.66f));
    readonly List<RouletteGiftView> rouletteGifts = [];

    [Inject] RouletteSettings settings = null!;
    [Inject] Templates templates = null!;
    [Inject] StackvaleGameSounds sounds = null!;

    Image highlight = null!;
    Routine? idleRoutine;
    Tween? rouletteIdleAnimation;
    float sectorSizeAngle;

    // The wheel's turn at which the amounts were last set upright; none at first.
    float uprightAt = float.NaN;
    int sectorUnderPointer;

    public static IReadOnlyList<Color> Colors { get; } =
    [
        Tone.Blue.Face, Color.Hex(0xff8a2b), Tone.Purple.Face, Tone.Green.Face,
        Tone.Pink.Face, Color.Hex(0x19c2d8), Tone.Red.Face, Color.Hex(0xffc531),
    ];

    public RouletteLamps Lamps { get; } = RouletteLamps.Build(LampsRadius);

    public static RouletteWheel Build()
    {
        var view = new RouletteWheel();
        return new RectNode().Sized(FrameSize).As(view).Holding(
            view.wheel,
            Kit.Icon(Picture("frame"), FrameSize),
            view.Lamps,
            Kit.Icon(Picture("hub"), HubSize),
            view.rouletteBall.At(0, LampsRadius + Gap.Normal));
    }

    public void CreateSectors(IReadOnlyList<RouletteGiftsData> gifts)
    {
        sectorSizeAngle = 360f / gifts.Count;
        for (var index = 0; index < gifts.Count; index++)
        {
            // The last sector lies beside the first, and must not share its colour.
            var isLoneLast = index == gifts.Count - 1 && index % Colors.Count == 0;
            wheel.Add(Wedge(Colors[isLoneLast ? 3 : index % Colors.Count]).Rotated(sectorSizeAngle * (index + 1)));
        }

        wheel.Add(Kit.Icon(Picture("shade"), 2 * Radius));
        highlight = wheel.Add(Wedge(Color.White.WithAlpha(0)));
        wheel.Add(sectorsContainer);
        foreach (var (index, gift) in gifts.Index())
        {
            sectorsContainer.Add(Spoke().Rotated(sectorSizeAngle * index));
            var view = sectorsContainer.Add(templates.Build(settings.SectorGiftPrefab)).Require<RouletteGiftView>();
            view.Node.Rotation += CentreOf(index);
            view.Initialize(
                gift.GiftType, settings.LookOf(gift.GiftType).Icon, RouletteGiftView.Describe(gift.Value, 1), isAnimated: false);
            rouletteGifts.Add(view);
        }

        uprightAt = float.NaN;
    }

    public void StartIdle()
    {
        StopIdle();
        idleRoutine = StartRoutine(SwingNowAndThen());
    }

    public void StopIdle()
    {
        idleRoutine?.Stop();
        rouletteIdleAnimation?.Kill();
    }

    /// <summary>Brings the middle of the sector under the pointer, and flashes it there for the player to see.</summary>
    public TweenSequence SpinTo(int sector)
    {
        var turns = Host.Random.Range(MinRouletteAnimatedSpins, MaxRouletteAnimatedSpins);
        highlight.Rotated(sectorSizeAngle * (sector + 1));
        return Tween.Sequence(this)
            .Append(wheel.RotateTo(-CentreOf(sector) - 360 * turns, RouletteSpinDuration)
                .Eased(RouletteMainAnimCurve).OnUpdate(FlickPointer))
            .Append(highlight.FadeTo(0.7f, Motion.Quick).Yoyo(6))
            .Join(rouletteGifts[sector].ScaleTo(1.06f, 3 * Motion.Quick).Yoyo(2));
    }

    /// <summary>
    /// Brings the wheel back to its rest angle of 0 over <paramref name="duration"/>. The angle it stopped at is first taken
    /// within half a turn of rest, which looks the same, so that it eases the short way home instead of jumping there.
    /// </summary>
    public Tween ReturnToRest(float duration)
    {
        var shown = wheel.Rotation % 360;
        wheel.Rotation = shown < -180 ? shown + 360 : shown > 180 ? shown - 360 : shown;
        sectorUnderPointer = 0;
        return wheel.RotateTo(0, duration).Eased(Ease.InOutSine);
    }

    protected override void Update()
    {
        rouletteBall.Node.Rotation = Math.Max(0, rouletteBall.Node.Rotation - PointerReturnSpeed * Clock.DeltaTime);
        if (wheel.Rotation == uprightAt)
            return;

        // The amounts turn against the wheel, so that every one of them reads upright wherever its sector is.
        uprightAt = wheel.Rotation;
        foreach (var gift in rouletteGifts)
            gift.TurnDescriptionUpright(uprightAt);
    }

    // A short run-up, and a long glide to rest.
    static float RouletteMainAnimCurve(float time) => 1 - MathF.Pow(1 - time, 3) * MathF.Pow(1 + 3 * time / 0.25f, 0.25f);

    static Sprite Picture(string name) => new("Art/Roulette/" + name);

    static RectNode Spoke() => new RectNode().Holding(
        Kit.Pill(Palette.Cream).Sized(SpokeWidth, Radius).At(0, Radius / 2),
        Kit.Icon(Picture("peg"), Gap.Normal + Gap.Tight / 2).At(0, Radius - Gap.Normal));

    /// <summary>A sector that reaches clockwise from straight up.</summary>
    Image Wedge(Color color) => Kit.Disc(color, 2 * Radius + Gap.Tight)
        .Also(wedge => (wedge.Fill, wedge.FillAmount) = (FillMethod.Radial, sectorSizeAngle / 360));

    float CentreOf(int sector) => sectorSizeAngle * (sector + 0.5f);

    void FlickPointer()
    {
        var passed = (int)(-wheel.Rotation / sectorSizeAngle);
        if (passed == sectorUnderPointer)
            return;

        sectorUnderPointer = passed;
        rouletteBall.Rotated(PointerKick);
        sounds.PutBlockInBottle();
    }

    IEnumerable<Wait> SwingNowAndThen()
    {
        while (true)
        {
            rouletteIdleAnimation = Tween.Sequence(this)
                .Append(Swing(-RouletteIdleAnimAngle, 0.5f))
                .Append(Swing(RouletteIdleAnimAngle, 1))
                .Append(Swing(0, 0.5f))
                .Looped(RouletteIdleAnimLoops)
                .Idling();
            yield return Wait.Seconds(IdleAnimDelay);
        }

        Tween Swing(float angle, float share) =>
            wheel.RotateTo(angle, RouletteIdleAnimDuration * share).Eased(RouletteIdleAnimEase);
    }
}
