namespace Nembra.DebugPanel;

public interface IDebugPanelFactory
{
    DebugPanel Create();
}

public sealed class DebugPanelFactoryNormal(Templates templates, DebugPanelRoot root) : IDebugPanelFactory
{
    public DebugPanel Create() => new DebugPanel.Factory(templates).Create(root);
}

/// <summary>Looks for the root only when a panel is wanted, since the container is built before any scene is alive.</summary>
public sealed class DebugPanelFactoryProxy(Templates templates, SceneManager scenes) : IDebugPanelFactory
{
    DebugPanelFactoryNormal ProxiedFactory => field ??= new(
        templates, scenes.Find<DebugPanelRoot>() ?? throw new InvalidOperationException("No scene has a DebugPanelRoot."));

    public DebugPanel Create() => ProxiedFactory.Create();
}
