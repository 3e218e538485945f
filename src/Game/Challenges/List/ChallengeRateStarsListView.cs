/*
 * Draws a challenge's rating as stars, in a plain row or as a podium. Both come from one private
 * Build, which makes the stars by number and gives the same array to the row and to the component.
 * UpdateView reads the saved rating and passes it to the stars, which decide for themselves
 * whether to light.
 */
using Nembra.Style;

namespace Game.Challenges.List;

/// <summary>A row of three stars, lit as far as a challenge's latest rating goes.</summary>
public sealed class ChallengeRateStarsListView(ChallengeRateStarView[] stars) : Component
{
    const int StarCount = 3;
    const float PodiumTilt = 14;

    [Inject] ChallengesSaver saver = null!;

    public static ChallengeRateStarsListView BuildRow() =>
        Build(rate => ChallengeRateStarView.Build(rate, Size.Glyph + Gap.Tight));

    /// <summary>Large, with the middle star raised, and lighting up one after another.</summary>
    public static ChallengeRateStarsListView BuildPodium() => Build(rate =>
    {
        // Rates 1, 2 and 3 give 1, 0 and -1: the middle star is larger and upright, the outer ones
        // tilt by 14 and -14 degrees.
        var side = 2 - rate;
        var star = ChallengeRateStarView.Build(rate, side == 0 ? Size.Tile + Gap.Wide : Size.Tile - Gap.Tight);
        // The delay grows with the rate, so the stars appear from first to last.
        star.PassedStarImage.PoppingIn(rate * Motion.Normal);
        return star.Rotated(side * PodiumTilt);
    }).Also(row => row.Node.Require<Stack>().Alignment = Anchor.Bottom);

    public void UpdateView(string challengeId)
    {
        // An id without a record gets a new one, whose rating of -1 lights no star.
        var rating = saver.GetChallengeSave(challengeId).RateStarsCount;
        foreach (var star in stars)
            star.UpdateView(rating);
    }

    static ChallengeRateStarsListView Build(Func<int, ChallengeRateStarView> star)
    {
        // Counted from 1, as the number doubles as the rating that lights the star.
        ChallengeRateStarView[] stars = [.. Enumerable.Range(1, StarCount).Select(star)];
        return Stack.Row(Gap.Tight / 2, stars).As(new ChallengeRateStarsListView(stars));
    }
}

/// <param name="trackedRate">The rating from which this star is lit.</param>
public sealed class ChallengeRateStarView(int trackedRate) : Component
{
    /// <summary>
    /// Lies over the empty star and stays hidden until UpdateView finds the rating high enough.
    /// </summary>
    public Image PassedStarImage { get; } = Kit.Icon(Art.Star).Stretched().Inactive();

    public static ChallengeRateStarView Build(int trackedRate, float size)
    {
        var star = new ChallengeRateStarView(trackedRate);
        return Kit.Icon(Art.StarEmpty, size).Holding(star.PassedStarImage).As(star);
    }

    /// <summary>
    /// A rating of 2 lights stars 1 and 2 but not 3; 0 and -1 light none.
    /// </summary>
    public void UpdateView(int rating) => PassedStarImage.SetActive(rating >= trackedRate);
}
