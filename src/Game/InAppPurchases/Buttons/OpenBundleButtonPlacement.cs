using Game.Shared.Corners;
using Game.Shared.Levels;
using Game.SortGame.Board;

namespace Game.InAppPurchases.Buttons;

/// <summary>Places the bundle button, and the ladder button beside it.</summary>
public sealed class OpenBundleButtonPlacementSettings : ButtonPlacementSettings
{
    public float OffsetFromTamskCubeCenter { get; init; }

    /// <summary>Where the ladder button stands, from the bundle button.</summary>
    public Vector2 LadderButtonOffset { get; init; }

    /// <summary>The sign-up button takes the same place, so the offer buttons move left while it is shown.</summary>
    public bool SharesCornerWithSignupButton { get; set; }

    public float SignupButtonGap { get; init; }
}

public sealed class OpenBundleButtonPlacementDetector(
    OpenBundleButtonPlacementSettings settings, ILevelViewProvider<VondrelLevel> board)
    : ButtonPlacementDetector(settings, board);
