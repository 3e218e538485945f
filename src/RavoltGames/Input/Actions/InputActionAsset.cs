using Newtonsoft.Json;

namespace RavoltGames.Input.Actions;

/// <summary>
/// Plays the mouse into the actions that a JSON text binds to it, in the order of the bindings. The mouse is the only pointer
/// there is, so a binding to another device stays silent.
/// </summary>
public class InputActionAsset : IDisposable
{
    const string Mouse = "<Mouse>";

    readonly InputAssetDefinition definition;
    readonly Pointer pointer;
    InputAction[] moving = [];
    InputAction[] pressing = [];

    public InputActionAsset(string json, Pointer pointer)
    {
        this.pointer = pointer;
        definition = JsonConvert.DeserializeObject<InputAssetDefinition>(json)!;
        Maps = [.. definition.Maps.Select(map => new InputActionMap(map, pointer))];
        Rebind();
        pointer.Moved += Move;
        pointer.Pressed += Press;
        pointer.Released += Lift;
    }

    public string Name => definition.Name;

    public IReadOnlyList<InputActionMap> Maps { get; }

    public IReadOnlyList<InputControlScheme> ControlSchemes => definition.ControlSchemes;

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    public IEnumerable<InputBinding> Bindings => definition.Maps.SelectMany(map => map.Bindings);

    /// <summary>The one group whose bindings are live; null for all.</summary>
    public string? BindingMask
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>The devices that are listened to; null for all.</summary>
    public IReadOnlyList<string>? Devices
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public void Dispose()
    {
        Disable();
        pointer.Moved -= Move;
        pointer.Pressed -= Press;
        pointer.Released -= Lift;
        GC.SuppressFinalize(this);
    }

    void Rebind() => (moving, pressing) =
        (BoundTo("<Pointer>/position", $"{Mouse}/position"), BoundTo("<Pointer>/press", $"{Mouse}/leftButton"));

    InputAction[] BoundTo(params string[] paths) => Devices?.Contains(Mouse) == false ? [] :
    [
        .. from map in Maps
           from binding in map.Definition.Bindings
           where paths.Contains(binding.Path) && (BindingMask is null || binding.IsIn(BindingMask))
           select map[binding.Action],
    ];

    void Move(Vector2 position) => Perform(moving, position);

    void Press(Vector2 position) => Perform(pressing, position);

    void Lift(Vector2 position)
    {
        foreach (var action in pressing)
            action.Cancel(position);
    }

    static void Perform(InputAction[] actions, Vector2 position)
    {
        foreach (var action in actions)
            action.Perform(position);
    }
}
