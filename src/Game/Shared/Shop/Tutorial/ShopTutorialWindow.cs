using Game.Shared.Shop.Buttons;
using Game.Shared.Tutorials;
using Nembra.Style;
using Nembra.Ui.Faders;
using RavoltGames.Shop;
using RavoltGames.Signals;
using RavoltGames.Ui;

namespace Game.Shared.Shop.Tutorial;

/// <summary>
/// Points at the shop button until the shop is opened. A sheet of its own keeps presses from the board, so a window that
/// closes meanwhile and resumes the input lets none through.
/// </summary>
public sealed class ShopTutorialWindow : TutorialView
{
    const float FrameWidth = 12;

    static readonly Vector2 HoleSize = new(216, 232);
    static readonly Vector2 FrameSize = HoleSize + new Vector2(2 * FrameWidth);
    static readonly Sprite Frame = new("Art/Hud/frame");

    [Inject] AnimatedOpenShopButtonProvider shopButtons = null!;
    [Inject] SignalBus signalBus = null!;

    InvertedUiMask spotlight = null!;
    Image frame = null!;
    OpenShopButton openShopButton = null!;
    ClickingHandAnimation hand = null!;
    AnimatedOpenShopButton? target;
    bool isBlockingInput;

    protected override void Start()
    {
        target = shopButtons.TryGetInstance();
        if (target is null)
        {
            Log.Warning("<color=red>Shop tutorial error avoided. Closing tutorial window. Error message = "
                + "No shop button is on screen</color>");
            Close();
            return;
        }

        // The level's own start may have put the screen with the button over this window.
        Node.SiblingIndex = int.MaxValue;
        spotlight.ScaleIn(1);
        hand.PlayTapOnTargetAnimation(HandTarget(target));
        Listen<ShopOpened>(HandOverToShop);
        BlockInputNextFrame().Forget();
    }

    // The button may still be sliding into its place; and where the level has only just begun, the panel of the last one,
    // whose button this window may have found first, leaves a few frames later, and the new panel's button is the one to show.
    protected override void LateUpdate()
    {
        target = shopButtons.TryGetInstance();
        if (!target.Exists())
        {
            Close();
            return;
        }
        spotlight.PlaceMask(openShopButton.Node.Position = frame.Node.Position = Spot(target.GetButtonScreenPosition()));
        hand.PlaceBelow(HandTarget(target), 0);
    }

    // The button stands close under the canvas's top edge: the frame around it and its balance keeps clear of that edge,
    // and shows whole.
    Vector3 Spot(Vector3 button)
    {
        var local = Node.ToLocal(button);
        var highest = RectNode.Rect.Max.Y - FrameSize.Y / 2 - Gap.Tight;
        return local.Y <= highest ? button : Node.ToWorld(local with { Y = highest });
    }

    // The hand taps the button that the speech asks for, not the coin counter under it.
    static Vector3 HandTarget(AnimatedOpenShopButton button) => button.GetButtonScreenPosition();

    protected override void BeforeClosing()
    {
        if (isBlockingInput)
            signalBus.Fire<ResumeInput>();
    }

    [Template("UI/" + nameof(ShopTutorialWindow))]
    static ShopTutorialWindow Build() => Kit.Overlay<ShopTutorialWindow>(window =>
    [
        Kit.ClickBlocker(),
        window.spotlight = InvertedUiMask.Build(HoleSize),
        window.frame = Image.Create(Frame).Tinted(Palette.Gold).Sized(FrameSize.X, FrameSize.Y)
            .Also(it => it.SliceScale = (Size.Radius + FrameWidth) / Shapes.RoundedRadius).Breathing(1.04f),
        Kit.Column(Kit.Hero(Art.Gift, Size.Hero + Size.Icon), Kit.Spacer(Gap.Wide), Kit.Speech("shop_tutorial_open"))
            .PoppingIn(Motion.Normal),
        window.openShopButton = Kit.Pressable(new RectNode().Sized(HoleSize.X, HoleSize.Y)).As(new OpenShopButton()),
        window.hand = ClickingHandAnimation.FromLeftOf(),
    ], new AlphaWindowFader { Duration = Motion.Quick, Ease = Ease.InQuad });

    async Task BlockInputNextFrame()
    {
        await Clock.NextFrame();
        if (IsClosing || IsDestroyed)
            return;
        isBlockingInput = true;
        signalBus.Fire<BlockInput>();
    }

    // The shop has blocked the input in its turn, and resumes it when it closes.
    void HandOverToShop()
    {
        isBlockingInput = false;
        Close();
    }
}
