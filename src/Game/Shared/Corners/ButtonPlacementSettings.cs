namespace Game.Shared.Corners;

public enum Corner
{
    UpperLeft = 0,
    UpperRight = 1,
    LowerLeft = 2,
    LowerRight = 3,
}

/// <summary>
/// A place for a button: <paramref name="Position"/> moves it right and up from where it would sit flush in the corner.
/// </summary>
public sealed record GameViewElementPlacement(Corner Corner, Vector2 Position);

/// <summary>Where a feature's in-level button may stand. Lengths are canvas pixels.</summary>
public abstract class ButtonPlacementSettings : SettingsAsset
{
    public Vector2 ButtonSize { get; init; }

    /// <summary>Added to the button's size when it is tested against the bottles.</summary>
    public float ButtonOutline { get; init; }

    /// <summary>World height added to the upper corners of the field before they are projected.</summary>
    public float OffsetFromSortBottleTop { get; init; }

    /// <summary>In order of preference.</summary>
    public List<GameViewElementPlacement> Placements { get; init; } = [];
}
