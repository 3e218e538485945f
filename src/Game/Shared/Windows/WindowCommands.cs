using Nembra.Commands;
using Nembra.Ui;

namespace Game.Shared.Windows;

/// <summary>Opens a window under the local root, unless one of its class is open.</summary>
public class WindowCreationWrapper<T>(UiBuilder uiBuilder) : InstantCommand where T : Window
{
    protected virtual UiRootType Root => UiRootType.Local;

    public override void Run()
    {
        if (uiBuilder.Find<T>() is null)
            uiBuilder.CreateWindow<T>(Root);
    }
}

/// <summary>Opens a window under the global root, unless one of its class is open.</summary>
public sealed class GlobalWindowCreationWrapper<T>(UiBuilder uiBuilder) : WindowCreationWrapper<T>(uiBuilder) where T : Window
{
    protected override UiRootType Root => UiRootType.Global;
}

public class TryCloseWindowCommand<T>(UiBuilder uiBuilder) : InstantCommand where T : Window
{
    public override void Run() => uiBuilder.Find<T>()?.Close();
}
