using Game.Shared.Buttons;
using Nembra.Style;

namespace Game.SortGame.Boosters;

/// <summary>The corner of a booster's button: the uses in store, or the sign of an ad.</summary>
public sealed class BoosterPrice
{
    const float CountSize = 44;

    // Set larger than a badge's usual count, since the board and the panels behind a window shrink it with them.
    readonly Image countBadge = Kit.Badge(new RectNode().Holding(
        Kit.Label(TextStyles.Tag.On(Tone.Red).Resized(CountSize) with { MinSize = CountSize }).Hugging())).PoppingIn().Inactive();
    readonly AdAvailabilityView adBadge = AdAvailabilityView.BuildBadge().PoppingIn().Inactive();

    public void PutOn(Button button) => button.Holding(adBadge, countBadge);

    /// <summary>A count of 0 shows nothing.</summary>
    public void ShowCount(int count)
    {
        if (count > 0)
            countBadge.Caption().Text = $"{count}";
        countBadge.SetActive(count > 0);
    }

    public void ShowAd(bool isShown) => adBadge.SetActive(isShown);
}
