namespace Nembra.Utils;

/// <summary>Shows the app's version in the label on its node.</summary>
public sealed class VersionIndicator : Component
{
    public string Prefix { get; init; } = "v";

    protected override void Awake() => Node.Get<Label>()?.Text = Prefix + Host.Version;
}
