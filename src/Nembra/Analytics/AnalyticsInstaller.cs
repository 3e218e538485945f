/*
 * Registers Analytics under its interfaces, so that consumers depend on IAnalytics and not on the
 * class.
 */
using Nembra.Core;

namespace Nembra.Analytics;

public sealed class AnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Analytics";
    public override Priority Priority => Priority.High;

    public override void InstallBindings() => Container.BindInterfaces<Analytics>();
}
