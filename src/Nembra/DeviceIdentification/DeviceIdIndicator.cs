namespace Nembra.DeviceIdentification;

/// <summary>Shows the player id in the label on its node.</summary>
public sealed class DeviceIdIndicator : Component
{
    [Inject] ResettableDeviceId resettableDeviceId = null!;

    public string Prefix { get; init; } = "Player ID : ";

    protected override void Awake() => Node.Get<Label>()?.Text = Prefix + resettableDeviceId.Value;
}
