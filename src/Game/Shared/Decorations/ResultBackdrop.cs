using Game.Shared.Gifts.Views;
using Game.Shared.Signals;
using Nembra.Style;

namespace Game.Shared.Decorations;

/// <summary>
/// Covers a won board with a glow and rising stars, for the result windows to stand on, until the next board is built.
/// </summary>
public sealed class ResultBackdrop(CanvasGroup content, Sprite[] pictures) : Component
{
    const int LevelsPerChange = 5;

    static readonly Tone[] tones = [Tone.Purple, Tone.Blue, Tone.Pink];

    public static ResultBackdrop Build()
    {
        var image = Kit.Backdrop(tones[0]);
        var stars = WholeWindow.Create("Stars").Holding(StarsSpawner.Build());
        var content = new RectNode().Stretched().Inactive().Holding(image, stars).As(new CanvasGroup());
        Sprite[] pictures = [.. tones.Select(tone => Shapes.Backdrop.In(tone.Face))];
        return new RectNode(nameof(ResultBackdrop)).Stretched().Holding(content)
            .With(new LevelCompletingBackgroundChanger(image, pictures, LevelsPerChange))
            .As(new ResultBackdrop(content, pictures));
    }

    protected override void Start()
    {
        // The same pictures stand behind the shop and the other windows of these tones.
        foreach (var picture in pictures)
            Host.Screen.Foresee(picture);
        // And the gift window, which stands on them, its glows.
        GiftBoxWindow.Foresee(Host.Screen);
        Listen<LevelCompletedWindowOpening>(Show);
        Listen<LevelCreated>(Hide);
    }

    void Show()
    {
        content.KillTweens();
        content.SetActive(true);
        content.FadeTo(1, Motion.Slow).From(0).Eased(Ease.InQuad);
    }

    void Hide()
    {
        content.KillTweens();
        if (content.Node.IsActive)
            content.FadeTo(0, Motion.Quick).OnComplete(() => content.SetActive(false));
    }
}
