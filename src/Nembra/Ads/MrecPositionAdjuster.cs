namespace Nembra.Ads;

/// <summary>Marks where the medium rectangle's bottom edge lies. In a scene without one, no rectangle is shown.</summary>
public sealed class MrecPositionAdjuster : Component
{
    /// <summary>In screen pixels.</summary>
    public float DistanceFromTop
    {
        get
        {
            var safeHeight = Host.Screen.SafeArea.Height;
            return safeHeight - Host.Camera.WorldToScreen(Node.Position).Y + (Host.Screen.Height - safeHeight) / 2;
        }
    }

    public static MrecPositionAdjuster Create() =>
        new RectNode(nameof(MrecPositionAdjuster)).Pinned(Anchor.Bottom, y: 24).As(new MrecPositionAdjuster());
}
