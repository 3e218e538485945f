namespace RavoltGames.Input.Actions;

public enum InputPhase { Started, Performed, Canceled }

/// <summary>One phase of an action, with the pointer's position in screen pixels.</summary>
public readonly record struct InputContext(InputPhase Phase, Vector2 Position);

/// <summary>
/// Something the player can do, whichever control does it. A press counts only if it began while the action was on and the
/// action has stayed on, so the click that closes a window never ends as a gesture beneath it.
/// </summary>
public sealed class InputAction(InputActionDefinition definition, Pointer pointer)
{
    public event Action<InputContext>? Started;
    public event Action<InputContext>? Performed;
    public event Action<InputContext>? Canceled;

    public InputActionDefinition Definition => definition;

    public bool IsEnabled { get; private set; }

    /// <summary>Started and not yet canceled: a button is down, or a value has been reported.</summary>
    public bool IsInProgress { get; private set; }

    public void Enable()
    {
        if (IsEnabled)
            return;
        IsEnabled = true;
        if (definition.InitialStateCheck)
            Perform(pointer.Position);
    }

    public void Disable() => IsEnabled = IsInProgress = false;

    internal void Perform(Vector2 position)
    {
        if (IsEnabled && !IsInProgress)
        {
            IsInProgress = true;
            Started?.Invoke(new(InputPhase.Started, position));
        }

        if (IsInProgress)
            Performed?.Invoke(new(InputPhase.Performed, position));
    }

    internal void Cancel(Vector2 position)
    {
        if (!IsInProgress)
            return;
        IsInProgress = false;
        Canceled?.Invoke(new(InputPhase.Canceled, position));
    }
}

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputActionMap(InputMapDefinition definition, Pointer pointer)
{
    readonly List<InputAction> actions = [.. definition.Actions.Select(action => new InputAction(action, pointer))];

    public InputMapDefinition Definition => definition;

    public IReadOnlyList<InputAction> Actions => actions;

    public bool IsEnabled => actions.Exists(action => action.IsEnabled);

    public InputAction this[string name] => actions.Single(action => action.Definition.Name == name);

    public void Enable() => actions.ForEach(action => action.Enable());

    public void Disable() => actions.ForEach(action => action.Disable());
}
