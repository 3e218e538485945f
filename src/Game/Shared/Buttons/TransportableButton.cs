using RavoltGames.Tools.Providers;

namespace Game.Shared.Buttons;

/// <summary>A place in one screen's layout for a button that another brings along.</summary>
public sealed class ReplaceableButtonPlaceholder : SceneProvided<ReplaceableButtonPlaceholder>
{
    public void SetupButton(TransportableButton transportableButton)
    {
        transportableButton.Node.SetParent(this);
        transportableButton.Pivoted(Anchor.Center).Rotated(0).Scaled(1).Node.LocalPosition = Vector3.Zero;
    }
}

/// <summary>Jumps into the registered placeholder as it wakes.</summary>
public sealed class TransportableButton : Component
{
    [Inject] IProvider<ReplaceableButtonPlaceholder> placeholder = null!;

    protected override void Awake() =>
        (placeholder.Instance ?? throw new InvalidOperationException($"There is no placeholder for {this}.")).SetupButton(this);
}
