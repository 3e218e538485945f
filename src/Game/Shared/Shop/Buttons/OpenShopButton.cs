/*
 * Opens the shop window on a click unless one is already there, then raises OnShopOpened;
 * subclasses can override Open.
 */
using Nembra.Ui;
using RavoltGames.Shop.Views;

namespace Game.Shared.Shop.Buttons;

/// <summary>Makes the button on its node open the shop.</summary>
public class OpenShopButton : Component
{
    [Inject] UiBuilder uiBuilder = null!;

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

    /// <summary>
    /// An override has to call the base, or clicks no longer reach TryOpen.
    /// </summary>
    protected override void Awake() => Button.Clicked += TryOpen;

    protected virtual void Open()
    {
        if (!IsShopOpen)
            uiBuilder.CreateWindow<ShopWindow>();
    }
}
