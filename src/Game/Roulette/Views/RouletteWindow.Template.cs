/*
 * Builds the node tree of the prize wheel's screen and keeps the handles that the rest of the
 * class drives. Build lays a frame over the backdrop, with the coin balance and the confetti on
 * top. The frame holds the wheel face and the gift face, both made at once and in the same place;
 * fades of canvas groups lead from one to the other. BuildWheelFace and BuildGiftFace each fill an
 * elements container, whose lists say which groups fade together at each step of a spin.
 */
using Game.Shared.Shop.Buttons;
using Nembra.Style;
using Nembra.Ui.Faders;
using RavoltGames.Ui.Animations;
using RavoltGames.Ui.Confetti;

namespace Game.Roulette.Views;

public sealed partial class RouletteWindow
{
    // Heights from the middle of the canvas.
    const float RibbonY = 700;
    const float WheelY = 70;
    const float StandY = -450;
    const float PlaqueY = -502;
    const float ButtonY = -690;
    const float GiftNameY = -450;

    // That of the stand's art. Between spins, a patch of it hides the wish of luck.
    static readonly Color plaqueColor = Color.Hex(0x21135f);

    /// <summary>
    /// Points in the window's own space, mirrored about its middle; ShowResult turns each into a
    /// world point and starts one burst there.
    /// </summary>
    static readonly Vector2[] confettiBursts = [new(-330, 140), new(330, 140)];

    /// <summary>
    /// Start plays it by hand, since its completion is what makes the window idle and open to
    /// presses.
    /// </summary>
    readonly WindowOpeningAnimation windowOpeningAnimation = new() { PlayFromAwake = false, Duration = 0.45f };
    readonly BumpAnimation spinButtonAnimation = new(1.07f, Motion.Normal);
    /// <summary>
    /// Sits on the frame that holds both faces, so SetInteractive locks their buttons together,
    /// whatever the state of each one.
    /// </summary>
    readonly CanvasGroup canvasGroup = new();
    /// <summary>
    /// Hides the countdown by alpha alone. Its node stays active, so RouletteTimerView goes on
    /// following the timer; switching the node off would stop its routine.
    /// </summary>
    readonly CanvasGroup timerTextCanvas = new();
    readonly Label description = Kit.Text("roulette_description", TextStyles.Hud.Resized(42));

    readonly ConfettiEffectGUI confetti = new()
    {
        ConfettiCount = 36,
        Colors = [.. RouletteWheel.Colors.Select(color => new ConfettiColor(color, color.Darker(0.2f)))],
        TerminalVelocityMin = 9,
        TerminalVelocityMax = 15,
    };

    /// <summary>
    /// Null until Build has run the two face methods, which assign these containers; nothing may
    /// read them before that.
    /// </summary>
    MainWindowElementsContainer mainWindowElements = null!;
    GiftWindowElementsContainer giftWindowElements = null!;

    // The flat middle of the ribbon, which holds the longest language's title at the size of every other title.
    const float RibbonText = 700;

    // The dark plate inset in the stand's art, on which the line under the wheel stands; the patch that hides the wish
    // of luck is as large, so that it never shows past the plate's rim.
    const float PlaqueWidth = 672, PlaqueHeight = 80;

    [Template("UI/" + nameof(RouletteWindow))]
    static RouletteWindow Build() => Kit.Overlay<RouletteWindow>(window =>
    [
        Image.Create(new Sprite("Art/Roulette/backdrop")).Stretched().Bleeding().Blocking(),
        new RectNode("Frame").Stretched().With(window.canvasGroup, window.windowOpeningAnimation)
            .Holding(window.BuildWheelFace(), window.BuildGiftFace()),
        CoinBalance.Build().Pinned(Anchor.TopLeft, Gap.Margin, -Gap.Wide),
        Kit.Spilling().Named("Confetti").With(window.confetti),
    ], new AlphaWindowFader { Duration = Motion.Quick });

    /// <summary>
    /// Each call makes a new ribbon. Both faces put theirs at the same spot, so only the title
    /// seems to change between the wheel and the result.
    /// </summary>
    static Image Ribbon(string key) => Image.Create(new Sprite("Art/Roulette/ribbon")).Sized(940, 220).At(0, RibbonY)
        .Holding(Kit.Text(key, TextStyles.Title.On(Tone.Red)).Boxed(RibbonText, 120).At(0, Gap.Normal))
        .With(new RibbonAnimation
        {
            AnimationDelay = 0.4f,
            MaxScale = 1.035f,
            SingleAnimationDuration = Motion.Slow,
            MinRotation = -0.8f,
            MaxRotation = 0.8f,
            SingleAnimationRotationDuration = 2 * Motion.Slow,
        });

    /// <summary>
    /// ShowResult adds it to the gift's view and not to the gift face, so its height is taken
    /// within that view, and it is destroyed with it once the gift is taken.
    /// </summary>
    static Label GiftName(string key) =>
        Kit.Text(key, TextStyles.Title).Boxed(Size.Content, Size.Icon).At(0, GiftNameY).PoppingIn(Motion.Quick);

    /// <summary>
    /// Gives the wish of luck and the description the same box, narrower than the plate by one wide
    /// gap, so that one can take the other's place.
    /// </summary>
    static Label OnPlaque(Label text) => text.Boxed(PlaqueWidth - Gap.Wide, Size.Glyph).At(0, PlaqueY);

    static Label SpinCaption(string key) => Kit.Text(key, TextStyles.Button).Hugging(Size.Button.X - Gap.Wide);

    /// <summary>A layer over the whole canvas that fades with the other groups of its list.</summary>
    static CanvasGroup Layer(List<CanvasGroup> groups, params IEnumerable<ISceneItem> content) =>
        new RectNode().Stretched().Holding(content).As(new CanvasGroup()).Also(groups.Add);

    RectNode BuildWheelFace()
    {
        // The icon and the two texts go both into the button's caption and into the container,
        // through which ShowSpinsLeft shows either the free text alone or the icon with the ad
        // text.
        var adIndicator = Kit.Icon(Glyph.Video, Size.Glyph + Gap.Normal);
        var (freeSpinText, adSpinText) = (SpinCaption("roulette_spin_free"), SpinCaption("roulette_spin_ad"));
        var caption = Stack.Row(Gap.Tight, adIndicator, adSpinText, freeSpinText);
        var elements = mainWindowElements = new MainWindowElementsContainer
        {
            Wheel = RouletteWheel.Build().At(0, WheelY),
            SpinButton = Kit.Button(caption, Tone.Green, Size.WideButton, Spin).Named("Spin")
                .At(0, ButtonY).With(spinButtonAnimation),
            AdIndicator = adIndicator,
            FreeSpinText = freeSpinText,
            AdSpinText = adSpinText,
            CloseButton = Kit.CloseButton(Close).Pinned(Anchor.TopRight, -Gap.Wide, -Gap.Normal),
            NoSpinsAvailableElement = Kit.Text("roulette_no_spins", TextStyles.Notice).At(0, ButtonY),
        };

        var countdown = Stack.Row(
            Gap.Tight,
            Kit.Text("roulette_next_free", TextStyles.Hud.Resized(42)).Hugging(Size.Hero + Gap.Margin),
            Kit.Label(TextStyles.Hud.Aligned(Anchor.Left) with { Color = Palette.Gold })
                .Boxed(Size.Tile + Gap.Tight, Size.Glyph).With(new RouletteTimerView()));
        // The lower layer stays through the spin and fades with the result; the upper one fades as
        // the spin starts. The upper layer's pill has the plate's colour and covers the wish of
        // luck, so fading that layer uncovers the wish with no animation of its own.
        return new RectNode("Wheel").Stretched().Also(elements.Elements.Add).Holding(
            Layer(
                elements.ElementsHideAtResult,
                Image.Create(new Sprite("Art/Roulette/stand")).Sized(820, 280).At(0, StandY),
                OnPlaque(Kit.Text("roulette_good_luck", TextStyles.Hud with { Color = Palette.Gold })),
                Ribbon("roulette_title"),
                elements.Wheel),
            Layer(
                elements.ElementsHideAtSpin,
                Kit.Pill(plaqueColor).Sized(PlaqueWidth, PlaqueHeight).At(0, PlaqueY),
                OnPlaque(description),
                countdown.At(0, PlaqueY).With(timerTextCanvas),
                elements.SpinButton,
                elements.NoSpinsAvailableElement,
                elements.CloseButton));
    }

    CanvasGroup BuildGiftFace()
    {
        var elements = giftWindowElements = new GiftWindowElementsContainer
        {
            GiftContainer = new RectNode("Gift"),
            TakeGiftButton = Kit.Button("roulette_take", TakeGift, size: Size.WideButton).At(0, ButtonY),
        };
        // ShowResult unlocks it after the face has faded in, and TakeGift locks it again, so a
        // press during either fade does nothing.
        elements.TakeGiftButton.IsInteractable = false;
        var face = Layer(
            elements.ElementsShowAtResult,
            Kit.Hero(elements.GiftContainer, 2 * Size.Hero).At(0, WheelY),
            Ribbon("roulette_won"),
            elements.TakeGiftButton);
        // On the first spin the face is switched on while the wheel still fades out, 0.25 seconds
        // before its own fade from 0 begins; at full alpha it would show through at once.
        face.Alpha = 0;
        elements.Elements.Add(face.Node);
        return face;
    }
}
