using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Game.Roulette.Buttons;

/// <summary>Floats the wheel's button over a level.</summary>
public sealed class OpenRouletteButtonWindow : Window
{
    // Hidden in place of the button, which would show itself again on its next refresh.
    RectNode holder = null!;

    public OpenRouletteButton OpenRouletteButton { get; } = OpenRouletteButton.Build(isOnLevel: true);

    public void UpdateButtonPos(Vector2 position) => holder.AnchoredPosition = position;

    public void ShowButton() => holder.IsActive = OpenRouletteButton.Node.IsActive = true;

    public void HideButton() => holder.IsActive = false;

    [Template("UI/" + nameof(OpenRouletteButtonWindow))]
    static OpenRouletteButtonWindow Build() => Kit.Overlay<OpenRouletteButtonWindow>(
        window => [window.holder = new RectNode().Holding(window.OpenRouletteButton.PoppingIn())], new DefaultFader());
}
