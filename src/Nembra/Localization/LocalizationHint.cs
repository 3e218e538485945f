namespace Nembra.Localization;

/// <summary>A note for authors: the key that code will put on this node's label.</summary>
public sealed class LocalizationHint(string localizationKeyHint) : Component
{
    public string LocalizationKeyHint => localizationKeyHint;
}
