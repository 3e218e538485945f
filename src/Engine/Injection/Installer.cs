namespace Engine.Injection;

/// <summary>A group of bindings. Run it with <see cref="Container.Install"/>, which first fills its injected members.</summary>
public abstract class Installer
{
    [Inject] protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();
}
