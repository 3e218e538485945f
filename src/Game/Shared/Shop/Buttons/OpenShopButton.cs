using Nembra.Ui;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;

namespace Game.Shared.Shop.Buttons;

/// <summary>Makes the button on its node open the shop.</summary>
public class OpenShopButton : Component
{
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] ShopIconSettings icons = null!;

    public event Action? OnShopOpened;

    protected Button Button => Node.Require<Button>();

    bool IsShopOpen => uiBuilder.Find<ShopWindow>() is not null;

    public void TryOpen()
    {
        if (IsShopOpen)
            return;
        Open();
        OnShopOpened?.Invoke();
    }

    protected override void Awake() => Button.Clicked += TryOpen;

    // The shop's first page brings dozens of balls in inks that the board seldom shows, each of whose art would be read in
    // the frame that opens it.
    protected override void Start()
    {
        foreach (var sprite in icons.All)
            Host.Screen.ForeseeArt(sprite);
    }

    protected virtual void Open()
    {
        if (!IsShopOpen)
            uiBuilder.CreateWindow<ShopWindow>();
    }
}
