/*
 * Creates accounts on one signal bus, either from a save, whose currency name the money factory
 * resolves to a type, or from an opening amount with nothing spent.
 */
using Nembra.Currencies;

namespace RavoltGames.Wallet;

public interface IAccountFactory
{
    Account Create(AccountSave saveModel);

    Account Create(ICurrencyType currency, int amount);
}

public sealed class StrangeAccountFactory(SignalBus signalBus, MoneyFactory moneyFactory) : IAccountFactory
{
    public Account Create(AccountSave saveModel) =>
        new(signalBus, moneyFactory.TypeOf(saveModel.Currency), saveModel.Amount, saveModel.Spent);

    public Account Create(ICurrencyType currency, int amount) => new(signalBus, currency, amount);
}
