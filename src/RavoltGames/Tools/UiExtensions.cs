/*
 * Converts screen points to canvas points and scales offsets by the screen's density.
 */
namespace RavoltGames.Tools;

public static class UiExtensions
{
    const float ReferenceDpi = 200;

    /// <summary>In canvas pixels, measured from the canvas's centre.</summary>
    public static Vector2 CanvasPoint(this Canvas canvas, Vector2 screenPoint) =>
        (screenPoint / canvas.Host.Screen.Size - new Vector2(0.5f)) * Canvas.Size;

    public static float GetDpi() => Host.Current.Screen.Dpi;

    /// <summary>
    /// At 400 dpi the scale is 0.5, at 100 it is 2; a density of 0 or less gives 1.
    /// </summary>
    public static float GetScale() => GetDpi() is > 0 and var dpi ? ReferenceDpi / dpi : 1;

    public static Vector2 GetPositionWithOffset(this Vector2 position, float offset) =>
        position + Vector2.UnitY * offset * GetScale();
}
