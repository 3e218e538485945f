namespace Nembra.Core;

/// <summary>The start steps of all active modules, in module order.</summary>
public sealed class ContextInstallersHolder(IEnumerable<IModuleInstaller> modules)
{
    readonly List<IModuleInitializer> initializers =
        [.. modules.Select(module => module.ModuleInitializer).OfType<IModuleInitializer>()];

    public List<IModuleInitializer> ModuleInitializers => [.. initializers];
}
