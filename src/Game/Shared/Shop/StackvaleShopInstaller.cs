using Game.Shared.Shop.Tutorial;
using Nembra.Commands;
using Nembra.Core;
using Nembra.Saves;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Game.Shared.Shop;

public sealed class StackvaleShopInstaller : ModuleInstaller
{
    public override string Name => "Game.Stackvale.Shop";

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<ShopTutorialAvailability>();
        Container.BindInterfacesAndSelf<ShopItemSaver>();
        Container.Bind<IItemFactory>().To<ItemFactory>();

        Container.DeclareSignal<ShopTutorialStarted>();
        Container.DeclareSignal<ShopTutorialEnded>();

        Container.BindSignalToCommand<ShopItemBought>().To<SaveCommand>();
        Container.BindSignalToCommand<ShopItemFailedToBuy>().To<SaveCommand>();
        Container.BindSignalToCommand<ShopOpened>().To<SignalWrapper<BlockInput>>();
        Container.BindSignalToCommand<ShopClosed>().To<SignalWrapper<ResumeInput>>();
    }
}

public sealed class SaveCommand(ISaveScheduler saveScheduler) : InstantCommand
{
    public override void Run() => saveScheduler.ScheduleSave();
}
