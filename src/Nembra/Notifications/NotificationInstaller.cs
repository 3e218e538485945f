/*
 * Declares the save signal and binds a notifications provider, which the subclass chooses.
 */
using Nembra.Core;

namespace Nembra.Notifications;

public abstract class NotificationInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<SaveNotifications>();
        // A provider bound earlier wins, so a module installed before this one can supply its own.
        if (!Container.HasBinding<INotificationsProvider>())
            InstallProvider();
    }

    protected abstract void InstallProvider();
}

public sealed class AndroidNotificationsInstaller : NotificationInstaller
{
    public override string Name => "Nembra.Notifications.Android";

    protected override void InstallProvider() => Container.BindInterfaces<AndroidNotificationsProvider>();
}
