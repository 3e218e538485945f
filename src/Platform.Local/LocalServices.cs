using Platform.Local.Notifications;
using Platform.Local.RemoteConfig;
using Platform.Notifications;
using Platform.RemoteConfig;

namespace Platform.Local;

/// <summary>Gives every contract of the platform its local implementation. Runs before the first scene loads.</summary>
public static class LocalServices
{
    public static void Bind(Container container)
    {
        // Device

        // Network

        // Remote configuration
        container.Bind<IRemoteConfig>().To<LocalRemoteConfig>();

        // Notifications
        container.Bind<LocalNotificationCenter>().AlsoAs<INotificationCenter>();

        // Ads

        // Store

        // Rewards link

        // Analytics
    }
}
