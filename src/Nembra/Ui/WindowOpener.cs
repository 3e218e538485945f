namespace Nembra.Ui;

/// <summary>Opens a window when the button on its node is clicked.</summary>
public abstract class WindowOpener<TWindow> : Component where TWindow : Window
{
    [Inject] protected UiBuilder UiBuilder { get; private set; } = null!;

    protected virtual IWindowOptions? Options => null;

    protected override void Start() =>
        Node.Require<Button>().Clicked += () => UiBuilder.CreateWindow<TWindow>(UiRootType.Local, Options);
}
