namespace Nembra.Style;

public static partial class Kit
{
    const float MilestoneWidth = 640;
    const float MilestoneBarHeight = 48;
    const float MedalSize = 124;

    /// <summary>One kind of goods over its count, on velvet unless it is given another back.</summary>
    public static Image RewardTile(Image icon, Label count, float size = Size.RewardTile, Image? back = null)
    {
        count.Style = TextStyles.Hud.Resized(size * 0.27f);
        return (back ?? Box(Palette.Velvet)).Sized(size).Holding(
            icon.Sized(size * 0.68f).At(0, size * 0.1f),
            count.Boxed(size * 0.92f, size * 0.34f).Pinned(Anchor.Bottom, 0, size * 0.02f));
    }

    /// <summary>The bar of a <see cref="Milestone"/>, with its count on it.</summary>
    public static ProgressBar MilestoneBar(Tone tone, Label count) =>
        Bar(MilestoneWidth - MedalSize + Gap.Tight, tone, MilestoneBarHeight, Palette.Velvet).Holding(count.Stretched());

    /// <summary>A captioned bar over the scenery that leads to a prize on a medal.</summary>
    public static RectNode Milestone(ISceneItem caption, ProgressBar bar, ISceneItem prize) =>
        new RectNode().Sized(MilestoneWidth, MedalSize).Holding(
            caption.Pinned(Anchor.TopLeft, Gap.Tight, -Gap.Tight / 2),
            bar.Pinned(Anchor.BottomLeft, 0, Gap.Tight * 1.5f),
            Disc(Color.White, MedalSize).Pinned(Anchor.Right)
                .Holding(Disc(Tone.Purple.Face.Darker(0.2f), 0).Stretched(5), prize));

    public static Label MilestoneCaption(Color color) =>
        Label(TextStyles.Tag with { Color = color }).Hugging(MilestoneWidth * 0.4f);
}
