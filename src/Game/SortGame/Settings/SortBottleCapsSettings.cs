namespace Game.SortGame.Settings;

/// <summary>How a cap sits on one bottle skin. The offset runs from the top of the frame to the centre of the cap.</summary>
public sealed record CapFit(string BottleSkinId, Vector3 CapScale, Vector3 CapSealedPositionOffset);

public sealed class BottleCapSkin
{
    public string Group { get; init; } = "";

    public Sprite? Cap { get; init; }

    public List<CapFit> BottleCapsWithBottleSkinsSettingsList { get; init; } = [];

    /// <summary>The cap is drawn in front of the frame, as a lid, and not behind it, as a plug.</summary>
    public bool OverlapBottleFrame { get; init; }

    /// <summary>A bottle skin with no entry of its own takes the first.</summary>
    public CapFit FitFor(string bottleSkinId) =>
        BottleCapsWithBottleSkinsSettingsList
            .Find(fit => fit.BottleSkinId.Equals(bottleSkinId, StringComparison.OrdinalIgnoreCase))
        ?? BottleCapsWithBottleSkinsSettingsList[0];
}

public sealed class SortBottleCapsSettings : SettingsAsset
{
    public BottleCapSkin[] BottleCaps { get; init; } = [];

    public BottleCapSkin TimedBottleCap { get; init; } = new();

    public BottleCapSkin LimitedMovesBottleCapSprite { get; init; } = new();

    public BottleCapSkin GetById(string groupId) => Array.Find(BottleCaps, each => each.Group == groupId) ?? BottleCaps[0];
}
