/*
 * Describes the shop's layout in code and gives the shop its templates. Window builds the modal
 * with empty parents for tabs and groups, and Settings supplies the factories that make what goes
 * into them: tabs, group views with their pages and dots, and the cards from ShopCards. The sizes
 * are derived from one another, so the number of rows and columns sets both the height of a page
 * and how many items it takes.
 */
using Game.InAppPurchases.NoAds;
using Game.Shared.Shop.Buttons;
using Game.Shared.Shop.CoinsForAd;
using Game.Shared.Shop.Tutorial;
using Nembra.Localization;
using Nembra.Style;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;

namespace Game.Shared.Shop.Views;

/// <summary>The game's shop window, with its tabs and pages.</summary>
static class ShopTemplates
{
    const int Columns = 3;
    const int Rows = 3;
    const int TabsInRow = 4;
    const float CardGap = 26;
    const float PagerHeight = 60;
    const float DotSize = 24;
    const float TabIconSize = 76;

    // Clear of the balance above, and of the offer and the banner below.
    const float PanelRise = 42;
    const float NoAdsRise = 146;

    /// <summary>
    /// Four tabs and the three gaps between them fill the content width exactly.
    /// </summary>
    static readonly Vector2 TabSize = new((Size.Content - (TabsInRow - 1) * Gap.Tight) / TabsInRow, 136);
    /// <summary>
    /// The last row has no gap under it: 3 * (240 + 26) - 26 = 772.
    /// </summary>
    static readonly float PageHeight = Rows * (ShopCards.CardSize.Y + CardGap) - CardGap;
    static readonly Sprite Mystery = new("Art/Shop/mystery");

    /// <summary>
    /// Holds factories rather than built nodes, so each call of an entry makes a new view. A group
    /// needs an entry in Items to have a card of its own.
    /// </summary>
    public static ShopTemplateSettings Settings => new()
    {
        Group = Group,
        Tab = Tab,
        DummyTab = () => Kit.Box(Palette.Sand).Sized(TabSize.X, TabSize.Y),
        DummyItem = ShopCards.Dummy,
        Items = new Dictionary<ShopGroup, Func<ShopItemView>>
        {
            [ShopGroup.Ball] = ShopCards.Ball,
            [ShopGroup.Bottle] = ShopCards.Bottle,
            [ShopGroup.BottleCap] = ShopCards.Cap,
            [ShopGroup.Background] = ShopCards.Background,
            [ShopGroup.Boosters] = ShopCards.Booster,
        },
    };

    [Template("UI/" + nameof(ShopWindow))]
    static ShopWindow Window() => Kit.Modal<ShopWindow>(window =>
    {
        // Made ahead of the layout because the same instances are both placed in the window and
        // passed to the tutorials. Building them again further down would leave the tutorials
        // holding buttons that are not on screen.
        var (close, buy, coins, noAds) = (Kit.CloseButton(window.Close), BuyButton(), CoinButton.Build(), NoAdsBanner.Build());
        window.MinimumTabs = TabsInRow;
        return
        [
            Kit.Backdrop(Tone.Purple),
            Kit.Panel(
                Kit.Title("shop_title", Tone.Blue),
                window.TabParent = Stack.Row(Gap.Tight).Node,
                window.GroupParent = new RectNode().Sized(Size.Content, PageHeight + Gap.Tight + PagerHeight),
                Footer(buy, coins),
                close).At(0, PanelRise),
            noAds.Pinned(Anchor.Bottom, 0, NoAdsRise),
            CoinBalance.Build().Pinned(Anchor.TopRight, -Gap.Wide, -Gap.Normal),
            new RectNode().Stretched().With(new RandomButtonShopTutorial(buy.Node)),
            ShopTutorial.Build(coins, buy, [close, buy, .. noAds.Node.AllInChildren<Button>()]),
        ];
    });

    static RectNode Footer(Button buy, CoinButton coins)
    {
        // Both hints take up the whole footer, where the buttons are, so they start inactive and
        // are handed to BlockBuyingText.
        var (bottleText, capText) = (Kit.Text("shop_bottles_hint").Inactive(), Kit.Text("shop_caps_hint").Inactive());
        // Shares the buy button's centre and is larger by Gap.Normal, so half of that shows on
        // each side. The footer holds it before the button, which keeps it behind.
        var glow = Kit.Box(Palette.Gold, Size.Radius + Gap.Tight)
            .Sized(Size.HalfButton.X + Gap.Normal, Size.HalfButton.Y + Gap.Normal);
        return new RectNode().Sized(Size.Content, Size.HalfButton.Y)
            .With(new BlockBuyingText(bottleText, capText), new ShopRandomButtonSelectionView(glow))
            .Holding(
                glow.CenteredOn(Anchor.Left, Size.HalfButton.X / 2),
                buy.CenteredOn(Anchor.Left, Size.HalfButton.X / 2),
                coins.CenteredOn(Anchor.Right, -Size.HalfButton.X / 2),
                bottleText.Boxed(Size.Content, Size.HalfButton.Y),
                capText.Boxed(Size.Content, Size.HalfButton.Y));
    }

    static Button BuyButton()
    {
        var (mystery, coin) = (Kit.Icon(Mystery, Size.Glyph * 1.15f), Kit.Icon(Art.Coin, Size.Glyph));
        var price = Kit.Label(TextStyles.Button).Hugging(Size.HalfButton.X * 0.42f);
        var faded = Color.White.WithAlpha(0.6f);
        return Kit.Button(Stack.Row(Gap.Tight, mystery, price, coin), Tone.Green, Size.HalfButton)
            .With(new MoneyBuyButton(price) { AdditionalIcons = [new(mystery, faded), new(coin, faded)] });
    }

    static GroupTab Tab()
    {
        var (frame, plate) = (Kit.Box(Palette.Sand).Stretched(), Kit.Plate(Tone.Purple, TabSize));
        var icon = Kit.Icon(null, TabIconSize).At(0, Gap.Normal * 0.8f);
        var caption = new LocalizedText();
        var label = Kit.Label(TextStyles.Item.Resized(36) with { Color = Color.White }).With(caption).Wide(TabSize.X - Gap.Normal)
            .At(0, -Gap.Normal * 1.15f);
        // The animator gets this inner face, while the press belongs to the outer node of the same
        // size, so the two effects do not work on one node.
        var face = new RectNode().Sized(TabSize.X, TabSize.Y).Holding(frame, plate, icon, label);
        return Kit.Pressable(new RectNode().Sized(TabSize.X, TabSize.Y).Holding(face))
            .As(new GroupTab(new GroupTabAnimator(face, plate, frame, icon.RectNode, label), plate, icon, caption));
    }

    static GroupView Group()
    {
        var dots = Stack.Row(Gap.Tight);
        var previous = Kit.RoundButton(Glyph.ArrowLeft, Tone.Purple, size: PagerHeight);
        var next = Kit.RoundButton(Glyph.ArrowRight, Tone.Purple, size: PagerHeight);
        var pager = Kit.Row(previous, dots, next).Pinned(Anchor.Bottom, 0, -Gap.Tight / 2);
        // Three columns by three rows make 9 places, so a tenth item opens a second page.
        // ItemsInGroup has to agree with the grid's columns and with PageHeight, or cards would
        // run into the pager below.
        return new RectNode().Stretched().Holding(pager).As(new GroupView
        {
            ItemsInGroup = Columns * Rows,
            PageTemplate = () => Grid.Create(Columns, ShopCards.CardSize, CardGap).Pinned(Anchor.Top).Node,
            PageIdentifierTemplate = Dot,
            PageIdentifiersContainer = dots.Node,
            Pager = pager.Node,
            PreviousButton = previous,
            NextButton = next,
        });
    }

    static PageIdentifier Dot()
    {
        // The same disc is the node in the pager and the image that PageIdentifier holds with its
        // two colours.
        var dot = Kit.Disc(Color.White, DotSize);
        return dot.As(new PageIdentifier(dot, Tone.Purple.Face, Palette.Sand));
    }
}
