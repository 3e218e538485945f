namespace RavoltGames.Input.Actions;

/// <summary>The text of an <see cref="InputActionAsset"/>, as it is read.</summary>
public sealed record InputAssetDefinition(
    string Name, int Version, IReadOnlyList<InputMapDefinition> Maps, IReadOnlyList<InputControlScheme> ControlSchemes);

public sealed record InputMapDefinition(
    Guid Id, string Name, IReadOnlyList<InputActionDefinition> Actions, IReadOnlyList<InputBinding> Bindings);

/// <summary>With <paramref name="InitialStateCheck"/>, the action reports its value as soon as it is switched on.</summary>
public sealed record InputActionDefinition(Guid Id, string Name, string Type, string ExpectedControlType, bool InitialStateCheck);

/// <summary>Ties a control, written "&lt;Device&gt;/control", to an action. Its groups are separated by semicolons.</summary>
public sealed record InputBinding(Guid Id, string Path, string? Interactions, string Groups, string Action)
{
    public bool IsIn(string group) => Groups.Split(';').Contains(group);
}

/// <summary>A way to play: the group of bindings that it uses, and the devices that it needs, all of them.</summary>
public sealed record InputControlScheme(string Name, string BindingGroup, IReadOnlyList<string> Devices);
