/*
 * The common layout and controls of the offer buttons. Build creates the overlay and fills Button
 * and IconImage, which the subclasses' setup and the button creators rely on. Hiding the button
 * leaves its window open, so it can be found and shown again.
 */
using Game.Shared.Offers;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Game.InAppPurchases.Buttons;

/// <summary>The in-level button of a running offer: its picture over its name and the time it has left.</summary>
public abstract class OfferButtonWindow : Window
{
    public Button Button { get; private set; } = null!;

    protected Image IconImage { get; private set; } = null!;
    protected CountdownText TimerText { get; } = new(CountdownText.Short);

    public void UpdateButtonPos(Vector2 position) => Button.RectNode.AnchoredPosition = position;

    public void ShowButton() => Button.SetActive(true);

    public void HideButton() => Button.SetActive(false);

    protected static T Build<T>(string nameKey, Tone tone, Func<T, Action> onClick) where T : OfferButtonWindow, new() =>
        Kit.Overlay<T>(window =>
    {
        var timer = Kit.Label(TextStyles.Tag).With(window.TimerText);
        window.Button = Kit.FeatureButton(Art.Gift, Kit.Text(nameKey, TextStyles.Tag), tone, onClick(window), timer: timer);
        // The icon is recognized by the gift sprite it is created with, so exactly one image in
        // the button may carry it, or Single throws.
        window.IconImage = window.Button.Node.AllInChildren<Image>().Single(image => image.Sprite == Art.Gift);
        return [window.Button.PoppingIn()];
    }, new DefaultFader());
}
