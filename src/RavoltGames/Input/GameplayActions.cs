/*
 * Looks up the map's three actions by name at construction and connects receivers to them.
 * AddCallbacks subscribes a receiver to every phase of each action, and RemoveCallbacks undoes
 * exactly that, with the receivers list as the record of who is subscribed.
 */
using RavoltGames.Input.Actions;
using IGameplayActions = RavoltGames.Input.InputActions.IGameplayActions;

namespace RavoltGames.Input;

/// <summary>The "Gameplay" map of <see cref="InputActions"/>, with its actions by name.</summary>
public sealed class GameplayActions(InputActionMap map)
{
    readonly List<IGameplayActions> receivers = [];

    /// <summary>
    /// The property's name must equal the action's name in the JSON, as the map's indexer throws
    /// unless exactly one matches.
    /// </summary>
    public InputAction PointerMove { get; } = map[nameof(PointerMove)];
    public InputAction Tap { get; } = map[nameof(Tap)];
    public InputAction Hold { get; } = map[nameof(Hold)];

    public bool IsEnabled => map.IsEnabled;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(IGameplayActions? receiver)
    {
        // A second subscription would call the receiver twice for each phase.
        if (receiver is null || receivers.Contains(receiver))
            return;
        receivers.Add(receiver);
        foreach (var (action, handler) in HandlersOf(receiver))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(IGameplayActions receiver)
    {
        if (!receivers.Remove(receiver))
            return;
        // These delegates are new objects, but delegates with the same target and method are
        // equal, so -= finds the ones added earlier.
        foreach (var (action, handler) in HandlersOf(receiver))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>Makes it the only receiver.</summary>
    public void SetCallbacks(IGameplayActions? receiver)
    {
        // Walks a copy, because RemoveCallbacks changes the list. A null receiver then leaves none
        // subscribed.
        receivers.ToList().ForEach(RemoveCallbacks);
        AddCallbacks(receiver);
    }

    (InputAction, Action<InputContext>)[] HandlersOf(IGameplayActions receiver) =>
        [(PointerMove, receiver.OnPointerMove), (Tap, receiver.OnTap), (Hold, receiver.OnHold)];
}
