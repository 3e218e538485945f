using Nembra.Style;

namespace Game.Shared.Results;

/// <summary>
/// The two shapes of a result or revive window: a compact one in the top of the screen, clear of the medium rectangle, and a
/// roomy one in the middle.
/// </summary>
public sealed record ResultLayout(bool IsCompact)
{
    public static readonly ResultLayout AboveMrec = new(IsCompact: true);
    public static readonly ResultLayout WithBanner = new(IsCompact: false);

    // From the canvas's centre to the middle of the room between the coin balance and the medium rectangle.
    const float CompactLift = 214;
    const float CompactSpacing = 22;

    public float HeroSize => IsCompact ? Size.RewardTile : Size.Hero;

    public Vector2 OfferButtonSize => IsCompact ? Size.HalfButton : Size.WideButton;

    public Vector2 DeclineButtonSize => IsCompact ? Size.HalfButton : Size.Button;

    public Stack Panel(ISceneItem title, params IEnumerable<ISceneItem> content) =>
        IsCompact
            ? Kit.Panel(title, content).At(0, CompactLift).Also(panel => panel.Spacing = CompactSpacing)
            : Kit.Panel(title, content);

    /// <summary>Side by side where room is short, else one above the other.</summary>
    public Stack Group(params IEnumerable<ISceneItem> items) => IsCompact ? Kit.Row(items) : Kit.Column(items);
}
