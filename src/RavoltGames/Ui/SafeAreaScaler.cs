using RavoltGames.Tools.Providers;

namespace RavoltGames.Ui;

/// <summary>Anchors its node to the part of the screen that no cut-out or system bar covers.</summary>
public sealed class SafeAreaScaler : Component
{
    // In screen pixels. A taller bar at the bottom is drawn over rather than kept clear of.
    const float LargestBottomInset = 40;

    public static void Fit(RectNode panel, Rect safeArea, Vector2 screenSize)
    {
        panel.AnchorMin = safeArea.Min with { Y = Math.Min(safeArea.Min.Y, LargestBottomInset) } / screenSize;
        panel.AnchorMax = safeArea.Max / screenSize;
    }

    protected override void Awake() => Fit(RectNode, Host.Screen.SafeArea, Host.Screen.Size);
}

/// <summary>The scene's own safe area, which others can find through its provider.</summary>
public sealed class SafeAreaScalerSelfProvided : SceneProvided<SafeAreaScalerSelfProvided>
{
    protected override void Awake()
    {
        base.Awake();
        SafeAreaScaler.Fit(RectNode, Host.Screen.SafeArea, Host.Screen.Size);
    }
}
