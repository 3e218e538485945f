namespace Engine.Signals;

public static class SignalBindings
{
    /// <summary>Gives the container a bus, unless it or a parent has one.</summary>
    public static void InstallSignalBus(this Container container)
    {
        if (!container.HasBinding<SignalBus>())
            container.BindInstance(new SignalBus());
    }

    /// <summary>Allows the signal to be fired. Declaring it twice is harmless.</summary>
    public static void DeclareSignal<TSignal>(this Container container) => container.Resolve<SignalBus>().Declare<TSignal>();
}
