/*
 * Builds the nodes for one place on a shop page: a factory for each kind of item, and one for the
 * fillers after the last. Card stacks the layers of a skin card, and the same instances go both
 * into the node tree and into the view that drives them. Tile then wraps the card's body in a
 * fixed-size node that takes the press. FillerTile decides at Start, from its neighbours on the
 * page, whether it shows words or only a faint tile.
 */
using Nembra.Style;
using RavoltGames.Shop.Views;

namespace Game.Shared.Shop.Views;

/// <summary>The templates of the cards on the shop's pages.</summary>
static class ShopCards
{
    public static readonly Vector2 CardSize = new(252, 240);

    const float BandHeight = 70;
    const float OutlineWidth = 10;
    const float BallSize = 132;
    const float SmallBallSize = 48;
    const int SmallBalls = 4;
    const float Slot = 100;
    const float BottleWidth = 136;
    const float BottleHeight = 466;
    const float BottleTilt = -52;

    static readonly Sprite PlainBall = new("Art/Balls/glossy");
    static readonly Tone[] BallTones = [Tone.Blue, Tone.Orange, Tone.Red];
    static readonly Vector2 CapSize = new(180, 132);
    static readonly Vector2 AdButtonSize = new(216, BandHeight);

    public static ShopItemView Ball()
    {
        // ToList matters: the row is used twice, by the stack and by BottomLineIcons, and a lazy
        // query could build separate icons for each, so the view would change icons that are not
        // on screen.
        var row = Enumerable.Range(0, SmallBalls).Select(_ => Kit.Icon(null, SmallBallSize)).ToList();
        // Half of BandHeight up centres the ball in the room above the band: the band takes the
        // lowest 70 of 240, and the middle of the other 170 lies 35 above the card's own middle.
        var picture = Kit.Icon(null, BallSize).At(0, BandHeight / 2);
        var line = Stack.Row(Gap.Tight / 2, row).CenteredOn(Anchor.Bottom, 0, BandHeight / 2);
        var card = Card(picture, CoinLock(), [picture, line]);
        return Kit.Pressable(Tile(card)).As(new BallShopItemView(card, new BottomLineIcons(row)));
    }

    public static ShopItemView Bottle()
    {
        var picture = Image.Create(null);
        var bottle = FilledBottle(picture, CardSize.Y - Gap.Tight / 2).At(0, Gap.Tight);
        var (shade, padlock, adButton) = (Shade(), Padlock(), AdButton(BottleLockView.Placement));
        // BottleLockView.Toggle looks for a LocalizedText under this tag to write the level into,
        // so its label has to be a localized one.
        var levelTag = Tag(Kit.Text("shop_unlock_level", TextStyles.Tag));
        var lockView = Layer(shade, padlock, adButton, levelTag).As(new BottleLockView(shade, padlock, adButton, levelTag.Node));
        var card = Card(picture, lockView, [bottle], hasBand: false);
        return Kit.Pressable(Tile(card)).As(new BottleShopItemView(card, BottleHeight));
    }

    /// <summary>A bottle's frame over a few balls, tilted and scaled to this length: a frame alone is too faint.</summary>
    public static RectNode FilledBottle(Image frame, float length) =>
        new RectNode().Scaled(length / BottleHeight).Rotated(BottleTilt).Holding(
            Stack.Column(0, BallTones.Select(tone => Kit.Icon(PlainBall.In(tone.Face), Slot))).At(0, -BottleHeight / 7),
            frame.Sized(BottleWidth, BottleHeight).Pivoted(Anchor.Bottom).At(0, -BottleHeight / 2));

    public static ShopItemView Cap()
    {
        var picture = Kit.Icon(null).Sized(CapSize.X, CapSize.Y).At(0, BandHeight / 2 - Gap.Tight / 2);
        var (shade, padlock, adButton) = (Shade(), Padlock(), AdButton(BottleCapLockView.Placement));
        var card = Card(picture, Layer(shade, padlock, adButton).As(new BottleCapLockView(shade, padlock, adButton)), [picture]);
        return Kit.Pressable(Tile(card)).As(new BottleCapShopItemView(card));
    }

    /// <summary>Shows the foot of the picture, where its scenery is.</summary>
    public static ShopItemView Background()
    {
        // Keeps the canvas's proportions at the card's width. On a canvas twice as tall as wide
        // the picture would be 504 high, and the mask would leave its lowest 240.
        var picture = Image.Create(null).Sized(CardSize.X, CardSize.X * Canvas.Size.Y / Canvas.Size.X).Pinned(Anchor.Bottom);
        var cropped = Kit.Box(Color.White).Stretched().With(new Mask()).Holding(picture);
        var card = Card(picture, CoinLock(), [cropped], hasBand: false);
        return Kit.Pressable(Tile(card)).As(new SkinShopItemView(card));
    }

    public static ShopItemView Booster()
    {
        var picture = Kit.Icon(null, BallSize);
        return Kit.Pressable(Blank(Palette.Velvet).Holding(picture)).As(new BoosterShopItemView(picture));
    }

    public static SkinShopItemView Dummy()
    {
        var picture = Kit.Icon(null, BallSize);
        var card = Card(picture, CoinLock(), [picture]);
        // The view still gets a whole card, as a real skin's does, but the body is hidden so that
        // only the promise shows.
        card.Body.IsActive = false;

        // A place the shop keeps for skins to come, so that the last page looks set rather than unfinished.
        var words = Layer(
            Kit.Icon(Art.Sparkle, Size.Icon).Tinted(Palette.Sand.Darker(0.22f)).At(0, Gap.Normal),
            Kit.Text("shop_more_soon", TextStyles.Caption with { Wraps = false })
                .Boxed(CardSize.X - 2 * Gap.Tight, BandHeight * 0.6f).Pinned(Anchor.Bottom, 0, Gap.Normal));
        var promise = Layer(Kit.Box(Palette.Sand.Darker(0.05f), Size.Radius - Gap.Tight).Stretched(Gap.Tight), words);
        var tile = Blank(Palette.Sand).Holding(promise, card.Body);
        var look = new CanvasGroup();
        return tile.With(look, new FillerTile(words, look)).As(new SkinShopItemView(card));
    }

    static SkinCard Card(Image picture, LockView lockView, ISceneItem[] content, bool hasBand = true)
    {
        // Reaches 10 beyond the card on each side, with a radius larger by the same 10 to keep the
        // corners parallel. It comes first in the body, so the plate covers all but that rim.
        var outline = Kit.Box(Tone.Green.Face, Size.Radius + OutlineWidth).Stretched(-OutlineWidth).Inactive();
        // A card without a band still gets the box, fully transparent, because ShopItemBottomView
        // is built with one.
        var band = Kit.Box(Palette.Night.WithAlpha(hasBand ? 0.4f : 0)).Sized(CardSize.X, BandHeight).Pinned(Anchor.Bottom);
        var tick = Kit.Badge(Kit.Icon(Glyph.Check), Tone.Green).Inactive();
        var body = Layer([outline, Blank(Palette.Velvet), band, .. content, lockView, tick]);
        return new SkinCard(body, picture, outline, lockView, new ShopItemBottomView(band, tick));
    }

    // The tile squashes under a press while the card's body, inside it, bounces and rattles.
    static RectNode Tile(SkinCard card) => new RectNode().Sized(CardSize.X, CardSize.Y).Holding(card.Body);

    static Image Blank(Color color) => Kit.Box(color).Sized(CardSize.X, CardSize.Y);

    static RectNode Layer(params IEnumerable<ISceneItem> content) => new RectNode().Stretched().Holding(content);

    static LockView CoinLock()
    {
        var (shade, padlock) = (Shade(), Padlock());
        return Layer(shade, padlock).As(new LockView(shade, padlock));
    }

    static Image Shade() => Kit.Box(Palette.Night.WithAlpha(0.26f)).Stretched();

    static Image Padlock() => Kit.Badge(Kit.Icon(Glyph.Lock), Tone.Grey);

    static Image Tag(Label label) => Kit.Pill(Palette.Night).Sized(AdButtonSize.X, Size.Bar)
        .Pinned(Anchor.Bottom, 0, Gap.Tight / 2).Holding(label.Stretched(new Insets(Gap.Tight, 0)));

    static AdButton AdButton(string placement) =>
        Kit.AdButton("shop_take", size: AdButtonSize).Pinned(Anchor.Bottom, 0, Gap.Tight / 2).As(new AdButton(placement));
}

/// <summary>
/// The first free place after a group's last item says that more are to come; the places after it only keep the grid
/// whole, faintly, so that a short last page shows its real items first.
/// </summary>
public sealed class FillerTile(RectNode words, CanvasGroup look) : Component
{
    const float QuietAlpha = 0.45f;

    public bool IsPromise => words.IsActive;

    /// <summary>
    /// Looks only at siblings under the same parent, so the page must be filled in its final order
    /// before this runs. With four items on a page of nine, the tile at index 4 follows a real item
    /// and shows its words, while those at 5 to 8 follow fillers and go quiet. On a page of fillers
    /// alone, index 0 speaks.
    /// </summary>
    protected override void Start()
    {
        var siblings = Node.Parent!.Children;
        var index = 0;
        while (siblings[index] != Node)
            index++;
        var isFirst = index == 0 || siblings[index - 1].Get<FillerTile>() is null;
        words.IsActive = isFirst;
        look.Alpha = isFirst ? 1 : QuietAlpha;
    }
}
