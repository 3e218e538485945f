namespace Nembra.Commands;

/// <summary>A chain step that fires a new signal.</summary>
public sealed class SignalWrapper<TSignal>(SignalBus signalBus) : Command where TSignal : notnull, new()
{
    public override Task Execute()
    {
        signalBus.FireWithInterfaces(new TSignal());
        return Task.CompletedTask;
    }
}
