/*
 * Builds a debug tab as a pressable box with a caption, and swaps its two colours to show whether
 * it is active.
 */
using Nembra.Style;

namespace Nembra.DebugPanel;

public sealed class DebugTab(Button tabButton, Label tabLabel, Image background) : Component
{
    /// <summary>
    /// Solves 4 * Width + 3 * Gap.Tight = Size.Content, so a full set of MaxSize tabs with gaps
    /// between them fills the content width.
    /// </summary>
    const float Width = (Size.Content + Gap.Tight) / DebugTabSettings.MaxSize - Gap.Tight;

    static readonly Color activeColor = Palette.Ink;
    static readonly Color disabledColor = Palette.Sand;

    public Button TabButton => tabButton;

    public Label TabLabel => tabLabel;

    /// <summary>The template paths of the tab's sections, in order.</summary>
    public List<string> Sections { get; } = [];

    public static DebugTab Build()
    {
        var label = Kit.Label(TextStyles.Item).Stretched(Gap.Tight);
        var background = Kit.Box(disabledColor, Gap.Normal).Sized(Width, Size.SmallButton.Y).Holding(label);
        var button = Kit.Pressable(background);
        return button.As(new DebugTab(button, label, background));
    }

    /// <summary>
    /// Box and caption take opposite colours, so the caption stands out from its box in both
    /// states.
    /// </summary>
    public void DrawActive(bool isActive) =>
        (background.Color, tabLabel.Color) = isActive ? (activeColor, disabledColor) : (disabledColor, activeColor);
}
