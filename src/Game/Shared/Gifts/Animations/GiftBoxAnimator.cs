/*
 * Draws a gift box as a tinted body and lid and moves it with three named clips held by one
 * Animator. Build sets the whole thing small, and its user scales it up. PlayOpenAnimation stores
 * the length of the rattle in suspense and only then plays the opening clip, because Open and
 * Rattle both read that field. The opening clip rattles and squashes the box, lets Pop play the
 * sounds and confetti, and sends the lid off; the floating clip follows once it completes.
 */
using Engine.Particles;
using Game.Shared.Sounds;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Gifts.Animations;

/// <summary>A box with a lid that comes off, and the clips that move the two.</summary>
public sealed class GiftBoxAnimator : Component
{
    const string BoxOpening = "BoxOpening";
    const string FloatingTop = "FloatingTop";
    const string JellyBox = "JellyBox";
    const float FullSize = 460;
    const float SmallSize = Size.Icon;
    const float LidFlight = 0.4f;
    const float LidTilt = -38;
    const int ShakesPerSecond = 10;

    static readonly Sprite bodyArt = new("Art/Gifts/box");
    static readonly Sprite lidArt = new("Art/Gifts/lid");
    /// <summary>
    /// Where the lid comes to rest, measured from its closed place: FlyLid ends here and Float
    /// starts from here.
    /// </summary>
    static readonly Vector2 lidRest = new(270, -30);
    static readonly Vector3 squash = new(1.14f, 0.82f, 1);

    static readonly ParticleEffect confetti = new(new Sprite("Art/Particles/confetti"))
    {
        Burst = 60,
        Speed = (700, 1900),
        Direction = (55, 125),
        Gravity = 1300,
        Drag = 2,
        Lifetime = (1.2f, 2),
        Size = (20, 34),
        Spin = (-300, 300),
        Flutter = (200, 600),
        Colors = [Palette.Gold, Tone.Pink.Face, Tone.Green.Face, Tone.Blue.Face, Color.White],
    };

    readonly Animator giftBoxAnimations = new();
    readonly Image light = Kit.Icon(new Sprite("Art/Gifts/light"), FullSize * 1.5f);
    readonly ParticleSystem burst = ParticleSystem.Create(confetti);
    readonly Image lid;
    readonly RectNode whole;

    [Inject] StackvaleGameSounds sounds = null!;
    [Inject(Optional = true)] UiBuilder? uiBuilder = null;

    Window? window;

    /// <summary>
    /// Seconds of rattling before the squash, set by PlayOpenAnimation.
    /// </summary>
    float suspense;

    GiftBoxAnimator(Tone tone)
    {
        lid = Kit.Icon(lidArt.In(tone.Face), FullSize);
        // The light starts at scale zero, so it is unseen until Open grows it while the lid flies.
        whole = new RectNode().Holding(
            light.Pivoted(Anchor.Bottom).Scaled(0), Kit.Icon(bodyArt.In(tone.Face), FullSize), lid);
        giftBoxAnimations.Define(BoxOpening, Open).Define(FloatingTop, Float).Define(JellyBox, Wobble);
    }

    /// <summary>
    /// True from the moment the opening clip starts, not from when the lid is off. GiftBoxView
    /// reads it after an ad to choose between claiming the gifts and opening the box first.
    /// </summary>
    public bool IsOpen { get; private set; }

    /// <summary>As small as a <see cref="Picture"/>; a scale of one is its full size.</summary>
    public static GiftBoxAnimator Build(Tone tone)
    {
        var box = new GiftBoxAnimator(tone);
        // The small scale sits on the outer node, while the clips scale the inner one around 1, so
        // neither overwrites the other.
        return new RectNode().Scaled(SmallSize / FullSize).With(box.giftBoxAnimations).Holding(box.burst, box.whole).As(box);
    }

    public static Image Picture(Tone tone) => Kit.Icon(bodyArt.In(tone.Face).Under(lidArt.In(tone.Face)), SmallSize);

    /// <param name="within">Seconds until the lid has flown off. The box rattles for all but the last half second of them.</param>
    public void PlayOpenAnimation(float within)
    {
        (Node.IsActive, IsOpen, suspense) = (true, true, within - LidFlight - Motion.Quick);
        giftBoxAnimations.Play(BoxOpening).OnComplete(() => giftBoxAnimations.Play(FloatingTop));
    }

    protected override void Start() => window = Node.GetInParents<Window>();

    // The box's wobble and its floating lid hold still under a wait that opens over the gift, as its rays do: dimmed, they had
    // most of the wait's panel drawn again in every frame.
    protected override void Update() => Idle.HoldWhileDimmed(giftBoxAnimations.Playing, window, uiBuilder);

    public void PlayJellyAnimation() => giftBoxAnimations.Play(JellyBox);

    public void Hide() => Node.IsActive = false;

    Tween Wobble() => Tween.Sequence(this)
        .Append(whole.ScaleTo(new Vector3(1.06f, 0.94f, 1), Motion.Quick))
        .Append(whole.ScaleTo(1, Motion.Slow).Eased(Ease.OutElastic))
        .Looped();

    /// <summary>
    /// Each Join runs beside the Append before it. The stretches last suspense, Motion.Quick and
    /// LidFlight, which add up to the time given to PlayOpenAnimation.
    /// </summary>
    Tween Open() => Tween.Sequence(this)
        .Append(Tween.Value(this, 0, 1, suspense, Rattle).Eased(Ease.Linear))
        .Join(whole.ScaleTo(1.08f, suspense))
        .Append(whole.ScaleTo(squash, Motion.Quick))
        .Join(whole.RotateTo(0, Motion.Quick))
        .AppendCallback(Pop)
        .Append(Tween.Value(this, 0, 1, LidFlight, FlyLid))
        .Join(whole.ScaleTo(1, LidFlight).Eased(Ease.OutBack))
        .Join(light.ScaleTo(1, LidFlight));

    Tween Float() => lid.AnchoredMoveTo(lidRest + new Vector2(0, Gap.Normal), 2 * Motion.Slow).Eased(Ease.InOutSine).Yoyo();

    /// <summary>
    /// With linear easing, progress times suspense is the seconds gone by, so the rate stays at ten
    /// swings a second while their width grows from 0 to 7 degrees. After 1.525 seconds the sine is
    /// at its peak and the box is left at 7 degrees, which is why Open then turns it back to 0.
    /// </summary>
    void Rattle(float progress) => whole.Rotation = MathF.Sin(progress * suspense * ShakesPerSecond * MathF.Tau) * 7 * progress;

    void FlyLid(float progress)
    {
        // The straight way to lidRest plus an arc half a box high: halfway the lid is at (135, -15
        // + 230), and at the end the arc is zero and it is at (270, -30).
        lid.RectNode.AnchoredPosition = lidRest * progress + new Vector2(0, MathF.Sin(progress * MathF.PI) * FullSize / 2);
        lid.Node.Rotation = LidTilt * progress;
    }

    void Pop()
    {
        sounds.BottleSealedWithCork();
        sounds.BottleCompletedStage2();
        burst.Play();
    }
}
