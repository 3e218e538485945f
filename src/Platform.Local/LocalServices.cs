/*
 * Pairs the platform's contracts with the local classes that serve them, in one call that needs
 * only the container. A contract with a single implementation is bound with To, a class wanted
 * under its own type as well gets AlsoAs, and BindInterfaces leaves the contracts to the class's
 * own declaration. Nothing is constructed here by hand, so a constructor's needs, such as the
 * switches or the host, have to be known to the container too.
 */
using Platform.Ads;
using Platform.Crashes;
using Platform.Database;
using Platform.Device;
using Platform.Haptics;
using Platform.Local.Ads;
using Platform.Local.Analytics;
using Platform.Local.Crashes;
using Platform.Local.Database;
using Platform.Local.Device;
using Platform.Local.Haptics;
using Platform.Local.Http;
using Platform.Local.Notifications;
using Platform.Local.PrivateDns;
using Platform.Local.Reachability;
using Platform.Local.RemoteConfig;
using Platform.Local.Review;
using Platform.Local.RewardsLink;
using Platform.Local.Store;
using Platform.Local.Time;
using Platform.Local.VersionData;
using Platform.Notifications;
using Platform.PrivateDns;
using Platform.Reachability;
using Platform.RemoteConfig;
using Platform.Review;
using Platform.RewardsLink;

namespace Platform.Local;

/// <summary>Gives every contract of the platform its local implementation. Runs before the first scene loads.</summary>
public static class LocalServices
{
    public static void Bind(Container container)
    {
        container.Bind<IDevice>().To<LocalDevice>();
        container.Bind<IDeviceIdentifiers>().To<LocalDeviceIdentifiers>();
        // Bound under its own type as well as the contract, for callers that need members that
        // IHaptics lacks.
        container.Bind<LocalHaptics>().AlsoAs<IHaptics>();
        container.Bind<ICrashReporter>().To<LocalCrashReporter>();

        container.Bind<IPrivateDnsPlugin>().To<LocalPrivateDnsPlugin>();
        // ILocalEndpoint is bound once per endpoint, here for time and version and further down
        // for click ids. A new endpoint needs a line of its own beside these, not in place of one.
        container.Bind<ILocalEndpoint>().To<LocalTimeEndpoint>();
        container.Bind<ILocalEndpoint>().To<LocalVersionEndpoint>();
        // Bound under the framework's base type, so that an HttpClient built on it hands its
        // requests to LocalHttpHandler.
        container.Bind<HttpMessageHandler>().To<LocalHttpHandler>();
        container.Bind<IReachabilityVerifier>().To<LocalReachabilityVerifier>();
        container.Bind<IRealtimeDatabase>().To<LocalDatabase>();

        container.Bind<IRemoteConfig>().To<LocalRemoteConfig>();

        container.Bind<LocalNotificationCenter>().AlsoAs<INotificationCenter>();

        container.Bind<IAdMediation>().To<LocalAdMediation>();

        container.Bind<OrderLedger>();
        container.BindInterfaces<LocalPurchasing>();
        container.Bind<IReviewManager>().To<LocalReviewManager>();

        container.Bind<IRewardsLinkSdk>().To<LocalRewardsLinkSdk>();
        container.Bind<ILocalEndpoint>().To<LocalClickIdEndpoint>();

        container.BindInterfaces<LocalAnalytics>();
        container.BindInterfaces<LocalAttribution>();
    }
}
