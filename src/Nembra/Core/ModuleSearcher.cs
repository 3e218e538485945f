namespace Nembra.Core;

public static class ModuleSearcher
{
    // The desktop runs the module set of the phones' build of the same kind: a debug build adds the modules for debugging.
#if DEBUG
    const BuildType Build = BuildType.Debug;
#else
    const BuildType Build = BuildType.Release;
#endif
    const PlatformType Platform = PlatformType.Android;

    public static bool IsDebugBuild => Build == BuildType.Debug;

    /// <summary>By priority and, within one priority, in registration order.</summary>
    public static List<IModuleInstaller> FindActiveModules(IEnumerable<IModuleInstaller> registered)
    {
        var active = registered
            .Where(module => module.SupportedBuildType.HasFlag(Build) && module.SupportedPlatformType.HasFlag(Platform))
            .OrderBy(module => module.Priority)
            .ToList();
        var names = string.Join(", ", active.Select(module => module.Name));
        Log.Info($"<color=green>Active modules ordered by priority: {names}</color>");
        return active;
    }
}
