/*
 * Builds the hint dialog and the small bottles in it. Awake holds the level, adds a bottle for
 * each usable colour and shrinks the row to fit; AnimatedClose gives the level back.
 * ColorHintBottle measures its balls and frame in slots of one fixed size.
 */
using Game.Shared.Shop;
using Game.SortGame.Settings;
using Nembra.Style;
using Nembra.Ui;

namespace Game.SortGame.Boosters;

/// <summary>Shows one full bottle of each hint colour, and holds the level while it is open.</summary>
public sealed class ColorHintWindow : Window
{
    const float ShelfHeight = 520;

    [Inject] IColorHintSystem colorHints = null!;
    [Inject] BoosterAds holds = null!;
    [Inject] SortBallsSettings balls = null!;

    Stack bottlesContainer = null!;

    [Template("UI/" + nameof(ColorHintWindow))]
    static ColorHintWindow Build() => Kit.Dialog<ColorHintWindow>("color_hint_title", window =>
    [
        Kit.Heading("color_hint_text"),
        Kit.Box(Palette.Velvet).Sized(Size.Content, ShelfHeight).Holding(window.bottlesContainer = Stack.Row(Gap.Margin)),
        Kit.Button("color_hint_close", window.AnimatedClose),
        Kit.CloseButton(window.AnimatedClose),
    ], Tone.Orange);

    public void AnimatedClose()
    {
        // A second tap during the closing must not release the level again.
        if (IsClosing)
            return;
        holds.ReleaseLevel();
        Close();
    }

    protected override void Awake()
    {
        holds.HoldLevel();
        // Colours out of range are left out, because SetUpBall uses the number as an index.
        foreach (var color in colorHints.CurrLevelColorHints.Where(color => color >= 0 && color < balls.ColorCount))
            bottlesContainer.Node.Add(new RectNode().As(new ColorHintBottle())).SetUp(color);
        bottlesContainer.Node.LayOut();
        // The width is known only after LayOut. A row of 1200 in a space of 900 is scaled to 0.75,
        // a narrower one keeps its size, and the inner Max prevents a division by zero when the
        // row is empty.
        bottlesContainer.Scaled(Math.Min(1, (Size.Content - Gap.Margin) / Math.Max(1, bottlesContainer.RectNode.Size.X)));
    }
}

/// <summary>A small bottle full of one colour, in the player's skins.</summary>
public sealed class ColorHintBottle : Component
{
    const int Slots = BottleFrameElements.DefaultCubesCount;
    const float Slot = 92;
    const float FirstSlotHeight = 0.645f * Slot;

    [Inject] IShopItemSaver skins = null!;
    [Inject] SortBallsSettings balls = null!;
    [Inject] SortBottleFramesSettings frames = null!;

    public void SetUp(int hintColor)
    {
        SetUpBall(hintColor);
        SetUpFrame();
    }

    public void SetUpBall(int hintColor)
    {
        var ball = balls.GetByGroupId(skins.CurrentBallId)[hintColor];
        // Centres rise by one slot from 0.645 of a slot: 59.34, 151.34 and so on.
        for (var slot = 0; slot < Slots; slot++)
            Node.Add(Kit.Icon(ball, 0.95f * Slot).CenteredOn(Anchor.Bottom, 0, FirstSlotHeight + slot * Slot));
    }

    public void SetUpFrame()
    {
        var skin = frames.GetById(skins.CurrentBottleId);
        RectNode.Size = skin.FrameSize * Slot;
        Node.Add(Image.Create(skin.FrameFor(Slots)).Stretched()).SliceScale = 0;
    }
}
