/*
 * Binds the shop, its buyers, prices, view factories and icon settings, and declares the signals
 * that the shop and its windows exchange. The shop is bound empty; PrepareShopCommand registers
 * the items later.
 */
using Nembra.Commands;
using Nembra.Core;
using RavoltGames.Shop.Views;

namespace RavoltGames.Shop;

public sealed class ShopInstaller : ModuleInstaller
{
    public override string Name => "RavoltGames.Shop";

    public override void InstallBindings()
    {
        Container.Bind<IShop>().To<Shop>();
        Container.Bind<UiBlocker>();
        Container.Bind<IItemPriceProvider>().To<ItemPriceProvider>();
        // Both buyers are bound as themselves too, because PrepareShopCommand asks for the
        // concrete classes to choose between them.
        Container.BindInterfacesAndSelf<MoneyItemBuyer>();
        Container.BindInterfacesAndSelf<DefaultItemBuyer>();
        Container.Bind<ShopGroupFactory>();
        Container.Bind<ShopTabFactory>();
        Container.Bind<ShopItemFactory>();
        Container.Bind<PreviewModelFactory>();
        // The interfaces include IInitializable, whose Initialize subscribes the provider to tab
        // switches.
        Container.BindInterfacesAndSelf<ShopGroupProvider>();
        Container.Bind<ShopIconSettings>().FromResourceSettings("Settings/Shop");

        Container.DeclareSignal<ShopOpened>();
        Container.DeclareSignal<ShopClosed>();
        Container.DeclareSignal<ShopItemBought>();
        Container.DeclareSignal<ShopItemFailedToBuy>();
        // Declared as an interface besides the ItemBought record that implements it.
        Container.DeclareSignal<IItemBought>();
        Container.DeclareSignal<GroupTabSwitched>();
        Container.DeclareSignal<ItemUnlocked>();
        Container.DeclareSignal<ItemBought>();
        Container.DeclareSignal<ShopItemSelected>();
        Container.DeclareSignal<OpenClaimWindow>();
        Container.DeclareSignal<ClaimWindowClosed>();
        Container.DeclareSignal<ShowLockedItemSelectionTutorial>();
        Container.DeclareSignal<NotEnoughCoins>();
    }
}
