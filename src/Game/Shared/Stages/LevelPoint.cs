/*
 * Draws one point of a stage bar, as a plain disc for a level or as a gift with its number on a
 * pill. The two template methods build the nodes, and the CurrentState setter then shows or hides
 * faces that already exist.
 */
using Game.Shared.Levels;
using Nembra.Style;

namespace Game.Shared.Stages;

public sealed class LevelPoint : StagePoint
{
    const float Diameter = 70;
    const float Rim = 4;
    const float GiftSize = 88;

    readonly Image completedBackground = Face(Tone.Green.Face);
    readonly Image uncompletedBackground = Face(Palette.Velvet);
    readonly Image currentBackground = Face(Tone.Orange.Face);
    readonly Image checkMark = Kit.Icon(Glyph.Check, Diameter * 0.56f);

    LevelPoint(LevelSpecification specification)
        : base(Kit.Label(TextStyles.Tag with { Size = TextStyles.Least, MinSize = TextStyles.Least, Outline = 0.05f })) =>
        LevelSpecification = specification;

    public LevelSpecification LevelSpecification { get; }

    /// <summary>
    /// The initializer fills the backing field without running the setter, so the faces match the
    /// state only after a first assignment. StagedProgressBar makes one for each plain point.
    /// </summary>
    public override PointState CurrentState
    {
        get;
        set
        {
            field = value;
            completedBackground.SetActive(value == PointState.Completed);
            uncompletedBackground.SetActive(value == PointState.Inactive);
            currentBackground.SetActive(value == PointState.Active);
            checkMark.SetActive(value == PointState.Completed);
            Title.SetActive(value != PointState.Completed);
            Title.Style = Title.Style.On(value == PointState.Active ? Tone.Orange : Tone.Purple);
        }
    } = PointState.Inactive;

    [Template("Stages/LevelPoint")]
    static LevelPoint Build()
    {
        var point = new LevelPoint(LevelSpecification.None);
        point.currentBackground.Holding(Kit.Disc(Tone.Orange.Face.WithAlpha(0.3f), Diameter + Gap.Tight).Breathing(1.15f));
        return Kit.Disc(Color.White, Diameter).As(point).Holding(
            point.completedBackground, point.uncompletedBackground, point.currentBackground, point.checkMark,
            point.Title.Stretched(1.5f * Rim));
    }

    [Template("Stages/GiftPoint")]
    static LevelPoint BuildGift()
    {
        // The faces and the check mark are not put into the gift's tree, so a state would show
        // only in its title. StagedProgressBar.HideGift requires the CanvasGroup.
        var point = new LevelPoint(LevelSpecification.Gift);
        return new RectNode().Sized(Diameter).With(new CanvasGroup()).As(point).Holding(
            Kit.Icon(Art.Gift, GiftSize).At(0, Gap.Tight).Swaying(),
            Kit.Pill(Palette.Velvet).Sized(Diameter, TextStyles.Least + 2 * Rim).CenteredOn(Anchor.Bottom).Holding(point.Title.Stretched(Rim)));
    }

    /// <summary>
    /// The diameter of 0 is a placeholder, as stretching sets the size: 70 less a rim of 4 on
    /// either side leaves 62.
    /// </summary>
    static Image Face(Color color) => Kit.Disc(color, 0).Stretched(Rim);
}
