using Nembra.Ui;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;

namespace Game.Shared.Shop;

/// <summary>Shows each claimed item in the one claim window, opening it if need be.</summary>
public sealed class PrepareClaimWindowSetUp(SignalBus signalBus, UiBuilder uiBuilder) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<OpenClaimWindow>(claim =>
        (uiBuilder.Find<ClaimShopItemWindow>() ?? uiBuilder.CreateWindow<ClaimShopItemWindow>())
            .SetUp(claim.Id, claim.ShopGroup));
}
