using Nembra.Ui;

namespace RavoltGames.Reporting;

public interface IWindowOptionsProvider
{
    IWindowOptions Options { get; }
}

/// <summary>Makes the button of its node leave the window that it sits in for a report form.</summary>
public abstract class SupportButton<TOptionsProvider> : Component where TOptionsProvider : class, IWindowOptionsProvider
{
    [Inject] TOptionsProvider windowOptionsProvider = null!;

    [Inject] protected UiBuilder UiBuilder { get; private set; } = null!;

    protected override void Start() => Node.Require<Button>().Clicked += () => OpenSupportWindow(windowOptionsProvider.Options);

    /// <summary>An override opens its form and then calls this, which closes the button's own window.</summary>
    protected virtual void OpenSupportWindow(IWindowOptions windowOptions) => Node.GetInParents<Window>()?.Close();
}
