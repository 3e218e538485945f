using Game.SortGame.Views;
using Nembra.Style;

namespace Game.LevelLimit;

/// <summary>The pill under the level's caption that shows what is left of a limit.</summary>
public static class LimitChip
{
    const float Height = 84;

    public static readonly TextStyle Style = TextStyles.Button;

    public static Image Build(ISceneItem icon, Label text, float width) => Kit.Pill(Palette.Night.WithAlpha(0.7f))
        .Sized(width, Height)
        .At(0, GameWindowSlots.Progress)
        .Holding(icon.CenteredOn(Anchor.Left, Gap.Normal), text.Stretched(new Insets(Height, 0, Gap.Normal, 0)));

    public static Image Icon(Sprite sprite) => Kit.Icon(sprite, Height + Gap.Tight);
}
