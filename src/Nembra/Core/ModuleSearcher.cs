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
        // Modules may share a name (every tutorial module has the same one), and the list tells them apart by their class.
        var shared = active.CountBy(module => module.Name).Where(pair => pair.Value > 1).Select(pair => pair.Key).ToHashSet();
        var names = string.Join(", ", active.Select(module =>
            shared.Contains(module.Name) ? $"{module.Name} ({module.GetType().Name})" : module.Name));
        Log.Info($"<color=green>Active modules ordered by priority: {names}</color>");
        return active;
    }
}
