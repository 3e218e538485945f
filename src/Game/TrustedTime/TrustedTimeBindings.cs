using Nembra.Commands;

namespace Game.TrustedTime;

/// <summary>The trusted clock's services and settings, which the root module binds last of its services.</summary>
public static class TrustedTimeBindings
{
    public static void BindServices(Container container)
    {
        container.BindInterfacesAndSelf<TrustedTimeSaver>();
        container.BindInterfacesAndSelf<TrustedTimeService>();
    }

    public static void BindSettings(Container container) =>
        container.Bind<TrustedTimeSettings>().FromResourceSettings("Settings/Shared");
}
