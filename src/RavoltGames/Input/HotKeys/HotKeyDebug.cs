namespace RavoltGames.Input.HotKeys;

public interface IHotKeyDebug
{
    void RegisterAction(DebugAction action);
}

/// <summary>The developers' hot keys. They are switched off in the game: nothing calls <see cref="UpdateActions"/>.</summary>
public sealed class HotKeyDebug(Container container) : IHotKeyDebug
{
    readonly List<DebugAction> actions = [];

    public void RegisterAction(DebugAction action)
    {
        container.Inject(action);
        actions.Add(action);
    }

    public void UpdateActions()
    {
        foreach (var action in actions.Where(action => action.IsTriggered))
            action.Action();
    }
}
