using Platform.Database;
using Platform.Device;
using Platform.Haptics;
using Platform.Local.Database;
using Platform.Local.Device;
using Platform.Local.Haptics;
using Platform.Local.Notifications;
using Platform.Local.Reachability;
using Platform.Local.RemoteConfig;
using Platform.Notifications;
using Platform.Reachability;
using Platform.RemoteConfig;

namespace Platform.Local;

/// <summary>Gives every contract of the platform its local implementation. Runs before the first scene loads.</summary>
public static class LocalServices
{
    public static void Bind(Container container)
    {
        // Device
        container.Bind<IDevice>().To<LocalDevice>();
        container.Bind<LocalHaptics>().AlsoAs<IHaptics>();

        // Network
        container.Bind<IReachabilityVerifier>().To<LocalReachabilityVerifier>();
        container.Bind<IRealtimeDatabase>().To<LocalDatabase>();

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
