using Nembra.Style;

namespace Platform.Local.Review;

/// <summary>Stands where the store's own review sheet would, and says so.</summary>
public sealed class ReviewDialog : Component
{
    internal static ReviewDialog Create(Action close) => new RectNode().Stretched().As(new ReviewDialog()).Holding(
        Kit.Dimmer().Blocking(),
        Kit.Panel(
            Kit.Title("review_title", Tone.Blue),
            Kit.Hero(Art.Star),
            Kit.Text("review_text"),
            Kit.Button("review_done", close).Named("Done")));
}
