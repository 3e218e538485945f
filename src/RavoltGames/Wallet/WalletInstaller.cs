/*
 * Binds the wallet to its interfaces along with the factories for accounts and money, and declares
 * the two signals through which balance labels learn of changes.
 */
using Nembra.Core;
using Nembra.Currencies;
using RavoltGames.Ui;

namespace RavoltGames.Wallet;

public sealed class WalletInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Wallet";

    public override void InstallBindings()
    {
        Container.BindInterfaces<Wallet>();
        Container.Bind<IBackpack>().To<Backpack>();
        Container.Bind<IAccountFactory>().To<StrangeAccountFactory>();
        Container.BindInstance(MoneyExt.Factory);

        Container.DeclareSignal<TransactionCompleted>();
        Container.DeclareSignal<CoinsViewUpdateRequired>();

        Icons.Register<WalletIcons>();
    }
}
