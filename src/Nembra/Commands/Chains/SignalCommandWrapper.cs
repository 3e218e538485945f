namespace Nembra.Commands.Chains;

/// <summary>A bound chain: listens for its signal for as long as the container lives, and starts a run on each fire.</summary>
sealed class SignalCommandWrapper : IDisposable
{
    readonly Container container;
    readonly SignalBus signalBus;
    readonly Type signalType;
    readonly Sequence sequence;

    public SignalCommandWrapper(Container container, SignalBus signalBus, SignalBindInfo bindInfo, Sequence sequence)
    {
        (this.container, this.signalBus, signalType, this.sequence) = (container, signalBus, bindInfo.SignalType, sequence);
        signalBus.Subscribe(signalType, OnSignalFired, bindInfo.IncludesSubclasses);
    }

    public void Dispose() => signalBus.Unsubscribe(signalType, OnSignalFired);

    void OnSignalFired(object signal) => new SequenceWrapper(container, sequence, signal).Execute().Forget();
}
