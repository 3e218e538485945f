using Nembra.Ads;
using Nembra.Saves;
using Nembra.Ui;
using RavoltGames.Input;

namespace RavoltGames.Shop.Views;

/// <summary>A tab for each visible group, over the pages of the selected one. The game supplies the template.</summary>
public sealed class ShopWindow : Window, IBlocksAdBreaks
{
    readonly List<GroupTab> tabs = [];

    [Inject] ShopsConfigs configs = null!;
    [Inject] IInputProvider input = null!;
    [Inject] ISaveScheduler saveScheduler = null!;
    [Inject] ShopGroupFactory groupFactory = null!;
    [Inject] ShopTabFactory tabFactory = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] IShopGroupProvider groupProvider = null!;

    public event Action? OnPreparationDone;

    /// <summary>The row of tabs is topped up to this many with blank ones.</summary>
    public int MinimumTabs { get; set; }

    public Node TabParent { get; set; } = null!;
    public Node GroupParent { get; set; } = null!;

    GroupTab? RememberedTab => tabs.Find(tab => tab.ShopGroup == groupProvider.Group);

    public void SwitchTab(ShopGroup group)
    {
        tabs.Find(tab => tab.IsSelected)?.DeactivateAnimated();
        signalBus.Fire(new GroupTabSwitched(group));
    }

    public SkinShopItemView? GetLastBoughtItemForTutorial() => RememberedTab?.GroupView.GetLastBoughtItemForTutorial();

    protected override void Start()
    {
        // Drops the press that opened the window; the pages switch the input on again for their swipes.
        input.Disable();
        signalBus.Fire<ShopOpened>();

        foreach (var config in configs.ShopConfig.Groups.Where(group => group.IsVisibleInGroupsList))
        {
            var tab = tabFactory.Create(TabParent);
            tab.Init(config.Name, () => groupFactory.Create(config, GroupParent), this);
            tab.Deactivate();
            tabs.Add(tab);
        }

        // The configuration may have hidden the remembered group since.
        if ((RememberedTab ?? tabs.FirstOrDefault()) is { } opening)
        {
            signalBus.Fire(new GroupTabSwitched(opening.ShopGroup));
            opening.Activate();
        }

        for (var count = tabs.Count; count < MinimumTabs; count++)
            tabFactory.CreateDummy(TabParent);
        OnPreparationDone?.Invoke();
    }

    protected override void BeforeClosing()
    {
        input.Enable();
        saveScheduler.ScheduleSave();
        signalBus.Fire<ShopClosed>();
    }
}
