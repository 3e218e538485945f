using Nembra.Style;
using Nembra.Utils;
using RavoltGames.Input;

namespace RavoltGames.Shop.Views;

/// <summary>
/// The items of one group, on pages that a swipe turns. The page is remembered across runs. The page shown is built in the
/// frame after the group opens, whose own frame has the window or the tab to make; the others follow one a frame once its
/// cards have appeared, or at once where they are wanted sooner.
/// </summary>
public sealed class GroupView : Component
{
    const float AppearDelay = 0.025f;

    readonly List<ShopItemView> itemViews = [];
    readonly List<PageIdentifier> pageIdentifiers = [];
    readonly List<string[]> pageItems = [];
    readonly List<Node?> pages = [];

    [Inject] ShopItemFactory itemFactory = null!;
    [Inject] SwipeProcessor swipes = null!;
    [Inject] IInputProvider input = null!;
    [Inject] IShopGroupProvider groupProvider = null!;
    [Inject] UiBlocker uiBlocker = null!;

    PrefsStoredValue<int> lastActivePage = null!;
    Tween? appearing;
    bool isShown;

    public required Func<Node> PageTemplate { get; init; }
    public required Func<PageIdentifier> PageIdentifierTemplate { get; init; }
    public required Node PageIdentifiersContainer { get; init; }

    /// <summary>The dots and arrows, hidden when there is no page to turn to.</summary>
    public required Node Pager { get; init; }

    public required Button PreviousButton { get; init; }
    public required Button NextButton { get; init; }
    public int ItemsInGroup { get; init; } = 9;

    public ShopGroup ShopGroup { get; private set; }
    public int ActivePage => lastActivePage.Value;

    public void Init(ShopGroupConfig config)
    {
        ShopGroup = config.Name;
        lastActivePage = new PrefsStoredValue<int>($"lastPage{ShopGroup}", 0);
        foreach (var ids in config.Items.Chunk(ItemsInGroup))
        {
            pageItems.Add(ids);
            pages.Add(null);
            pageIdentifiers.Add(PageIdentifiersContainer.Add(PageIdentifierTemplate()));
        }
        Pager.IsActive = pages.Count > 1;

        StartRoutine(BuildThePages());

        PreviousButton.Clicked += () => TurnPage(-1);
        NextButton.Clicked += () => TurnPage(1);
        swipes.OnSwipe += OnSwipe;
        input.Enable();
        Listen<ShopItemBought>(OnShopItemBought);
    }

    /// <summary>The cards of the pages built so far; those still to be built show the state that they are built in.</summary>
    public void UnselectItems()
    {
        foreach (var view in itemViews.OfType<SkinShopItemView>())
            view.Unselect();
    }

    public SkinShopItemView? GetLastBoughtItemForTutorial()
    {
        for (var page = 0; page < pages.Count; page++)
            Build(page);
        return itemViews.OfType<SkinShopItemView>().FirstOrDefault(view => view is { IsBought: true, IsSelected: false });
    }

    protected override void OnEnable()
    {
        if (isShown)
            PlayAppearAnimation();
    }

    protected override void OnDestroy() => swipes.OnSwipe -= OnSwipe;

    // Building a page costs a frame a few milliseconds, which the opening one has none to spare for. Its cards grow from
    // nothing, so the frame that they come in shows no difference.
    IEnumerable<Wait> BuildThePages()
    {
        yield return Wait.Frame;
        if (!isShown)
        {
            // The group may have had more pages when this one was remembered.
            ShowPage(Math.Clamp(ActivePage, 0, Math.Max(0, pages.Count - 1)));
            PlayAppearAnimation();
        }
        if (appearing is not null)
            yield return Wait.For(appearing);
        for (var page = 0; page < pages.Count; page++)
        {
            if (pages[page] is not null)
                continue;
            Build(page);
            yield return Wait.Frame;
        }
    }

    /// <summary>Builds a page hidden, unless it is built already. One page shows at a time, so their order does not matter.</summary>
    Node Build(int index)
    {
        if (pages[index] is { } built)
            return built;
        var page = Node.Add(PageTemplate());
        page.IsActive = false;
        pages[index] = page;
        itemViews.AddRange(pageItems[index].Select(id => itemFactory.Create(this, id, page)));
        for (var count = pageItems[index].Length; count < ItemsInGroup; count++)
            itemFactory.CreateDummy(page);
        return page;
    }

    void ShowPage(int page)
    {
        isShown = true;
        lastActivePage.Value = page;
        if (pages.Count > 0)
            Build(page);
        UpdateActivePage();
    }

    void UpdateActivePage()
    {
        var page = ActivePage;
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i]?.IsActive = i == page;
            pageIdentifiers[i].Toggle(i == page);
        }
        PreviousButton.IsInteractable = page > 0;
        NextButton.IsInteractable = page < pages.Count - 1;
    }

    void PlayAppearAnimation()
    {
        // Completed rather than dropped: a purchase may bring that page back without an animation.
        appearing?.Complete();
        if (pages.Count == 0)
            return;

        var sequence = Tween.Sequence(this);
        foreach (var (index, placeholder) in Build(ActivePage).Children.Index())
            sequence.Insert(index * AppearDelay, placeholder.Scaled(0).ScaleTo(1, Motion.Normal).Eased(Ease.OutBack));
        appearing = sequence;
    }

    void OnSwipe(Swipe swipe)
    {
        if (groupProvider.Group == ShopGroup && swipe.Direction is SwipeDirection.Left or SwipeDirection.Right)
            TurnPage(swipe.Direction == SwipeDirection.Left ? 1 : -1);
    }

    void TurnPage(int step)
    {
        var page = ActivePage + step;
        if (uiBlocker.IsBlocked || page < 0 || page >= pages.Count)
            return;
        ShowPage(page);
        PlayAppearAnimation();
    }

    void OnShopItemBought(ShopItemBought bought)
    {
        if (bought.ShopGroup == ShopGroup && pageItems.FindIndex(ids => ids.Contains(bought.Id)) is var page and >= 0)
            ShowPage(page);
    }
}

/// <summary>The dot of one page.</summary>
public sealed class PageIdentifier(Image image, Color activeColor, Color inactiveColor) : Component
{
    public void Toggle(bool on) => image.Color = on ? activeColor : inactiveColor;
}
