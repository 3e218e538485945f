namespace Game.EarlyReward;

/// <summary>The early reward's saved state and signal, which the root module binds among its own.</summary>
public static class EarlyRewardBindings
{
    public static void BindServices(Container container) => container.BindInterfacesAndSelf<EarlyRewardSaver>();

    public static void DeclareSignals(Container container) => container.DeclareSignal<EarlyRewardPopUp>();
}
