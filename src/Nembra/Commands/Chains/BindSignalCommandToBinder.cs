namespace Nembra.Commands.Chains;

/// <summary>Builds one chain. Chains of one signal start in the order in which their last steps were bound.</summary>
public sealed class BindSignalCommandToBinder<TSignal>(Container container)
{
    readonly Sequence sequence = new();
    SignalBindInfo signalBindInfo = new(typeof(TSignal));
    Binding? bind;

    /// <summary>Also runs the chain when a subclass of the signal is fired.</summary>
    public BindSignalCommandToBinder<TSignal> IncludingSubclasses()
    {
        signalBindInfo = signalBindInfo with { IncludesSubclasses = true };
        return bind is null ? this : Rebind();
    }

    /// <param name="args">Offered, by type, to every command that the step creates.</param>
    public BindSignalCommandToBinder<TSignal> To<TCommand>(params object[] args) where TCommand : ICommand =>
        To(new Single<TCommand>(args));

    /// <summary>Appends a ready command, which is the same object in every run.</summary>
    public BindSignalCommandToBinder<TSignal> To(ICommand command)
    {
        sequence.Append(command);
        return Rebind();
    }

    BindSignalCommandToBinder<TSignal> Rebind()
    {
        if (bind is not null)
            container.Unbind(bind);
        bind = container.Bind<IDisposable>().To<SignalCommandWrapper>().WithArguments(signalBindInfo, sequence).Eager();
        return this;
    }
}

sealed record SignalBindInfo(Type SignalType, bool IncludesSubclasses = false);
