using Nembra.Core.Verification;

namespace Nembra.Core;

/// <summary>A feature's entry into the app: its bindings, signals and chains, an optional start step and a self-check.</summary>
public abstract class ModuleInstaller : Installer, IModuleInstaller, IModuleVerifier
{
    public abstract string Name { get; }
    public virtual Installer? ContextInstaller => this;
    public virtual IModuleVerifier Verifier => this;
    public virtual IModuleInitializer? ModuleInitializer => null;
    public virtual BuildType SupportedBuildType => BuildType.Any;
    public virtual PlatformType SupportedPlatformType => PlatformType.Any;
    public virtual Priority Priority => Priority.Simple;

    public virtual ModuleVerificationResult Verify() =>
        ModuleVerificationResult.FromMessages([.. FindModuleErrors().SelectMany(result => result.Messages)]);

    /// <summary>Runs before any module is installed, so there is no container yet.</summary>
    protected virtual IEnumerable<ModuleVerificationResult> FindModuleErrors() => [ModuleVerificationResult.Valid];
}
