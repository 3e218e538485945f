namespace Nembra.Saves.Storage;

/// <summary>The key material of save files. Changing either value makes every existing save unreadable. Never log them.</summary>
public sealed class SaveEncryptionSettings : SettingsAsset
{
    /// <summary>The 32 password bytes.</summary>
    public byte[] KeyData { get; init; } = [];

    /// <summary>The 8 salt bytes.</summary>
    public byte[] Sgs { get; init; } = [];
}
