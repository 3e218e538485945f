namespace Platform.Local;

/// <summary>Heeded by every local service that stands in for one across the network.</summary>
[ServiceSection("network")]
public sealed record NetworkSwitches
{
    public bool Offline { get; init; }
}
