/*
 * Binds the game's own shop services, declares the tutorial's signals and ties shop signals to
 * commands. A purchase schedules a save whether it succeeds or fails, and the shop's opening and
 * closing are tied to the signals that block and resume input.
 */
using Game.Shared.Shop.Tutorial;
using Game.Shared.Shop.Views;
using Game.Shared.Windows;
using Nembra.Commands;
using Nembra.Core;
using Nembra.Saves;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using RavoltGames.Signals;

namespace Game.Shared.Shop;

public sealed class StackvaleShopInstaller : ModuleInstaller
{
    public override string Name => "Game.Stackvale.Shop";

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<ShopTutorialShower>();
        Container.BindInterfacesAndSelf<ShopTutorialAvailability>();
        // Its Initialize subscribes to ItemBought, so without this binding a purchase would not be
        // recorded as owned.
        Container.BindInterfacesAndSelf<ShopItemSaver>();
        Container.BindInterfacesAndSelf<PrepareClaimWindowSetUp>();
        Container.Bind<IItemFactory>().To<ItemFactory>();
        Container.BindInstance(ShopTemplates.Settings);

        Container.DeclareSignal<ShopTutorialStarted>();
        Container.DeclareSignal<ShopTutorialEnded>();

        Container.BindSignalToCommand<ShopItemBought>().To<SaveCommand>();
        Container.BindSignalToCommand<ShopItemFailedToBuy>().To<SaveCommand>();
        Container.BindSignalToCommand<OpenClaimWindow>().To<WindowCreationWrapper<ClaimShopItemWindow>>();
        Container.BindSignalToCommand<ShopOpened>().To<SignalWrapper<BlockInput>>();
        Container.BindSignalToCommand<ShopClosed>().To<SignalWrapper<ResumeInput>>();
    }
}

public sealed class SaveCommand(ISaveScheduler saveScheduler) : InstantCommand
{
    /// <summary>
    /// Only asks for a save; when it is written is up to the scheduler.
    /// </summary>
    public override void Run() => saveScheduler.ScheduleSave();
}
