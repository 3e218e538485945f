using Nembra.Style;
using Nembra.Utils;
using RavoltGames.Input;

namespace RavoltGames.Shop.Views;

/// <summary>The items of one group, on pages that a swipe turns. The page is remembered across runs.</summary>
public sealed class GroupView : Component
{
    const float AppearDelay = 0.025f;

    readonly List<ShopItemView> itemViews = [];
    readonly List<PageIdentifier> pageIdentifiers = [];
    readonly List<Node> pages = [];

    [Inject] ShopItemFactory itemFactory = null!;
    [Inject] SwipeProcessor swipes = null!;
    [Inject] IInputProvider input = null!;
    [Inject] IShopGroupProvider groupProvider = null!;
    [Inject] UiBlocker uiBlocker = null!;

    PrefsStoredValue<int> lastActivePage = null!;
    Tween? appearing;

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
            AddPage(ids);
        Pager.IsActive = pages.Count > 1;

        // The group may have had more pages when this one was remembered.
        ShowPage(Math.Clamp(ActivePage, 0, Math.Max(0, pages.Count - 1)));
        PlayAppearAnimation();

        PreviousButton.Clicked += () => TurnPage(-1);
        NextButton.Clicked += () => TurnPage(1);
        swipes.OnSwipe += OnSwipe;
        input.Enable();
        Listen<ShopItemBought>(OnShopItemBought);
    }

    public void UnselectItems()
    {
        foreach (var view in itemViews.OfType<SkinShopItemView>())
            view.Unselect();
    }

    public SkinShopItemView? GetLastBoughtItemForTutorial() =>
        itemViews.OfType<SkinShopItemView>().FirstOrDefault(view => view is { IsBought: true, IsSelected: false });

    protected override void OnEnable() => PlayAppearAnimation();

    protected override void OnDestroy() => swipes.OnSwipe -= OnSwipe;

    void AddPage(string[] ids)
    {
        var page = Node.Add(PageTemplate());
        pages.Add(page);
        pageIdentifiers.Add(PageIdentifiersContainer.Add(PageIdentifierTemplate()));
        itemViews.AddRange(ids.Select(id => itemFactory.Create(this, id, page)));
        for (var count = ids.Length; count < ItemsInGroup; count++)
            itemFactory.CreateDummy(page);
    }

    void ShowPage(int page)
    {
        lastActivePage.Value = page;
        UpdateActivePage();
    }

    void UpdateActivePage()
    {
        var page = ActivePage;
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].IsActive = i == page;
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
        foreach (var (index, placeholder) in pages[ActivePage].Children.Index())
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
        if (bought.ShopGroup == ShopGroup)
            ShowPage(itemViews.FindIndex(view => view.ItemId == bought.Id) / ItemsInGroup);
    }
}

/// <summary>The dot of one page.</summary>
public sealed class PageIdentifier(Image image, Color activeColor, Color inactiveColor) : Component
{
    public void Toggle(bool on) => image.Color = on ? activeColor : inactiveColor;
}
