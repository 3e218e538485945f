/*
 * Shows the report form with a thumbnail of the screenshot and lifts the pause on either way out.
 * Start gives the level number to the reporter, shows the thumbnail there is and allows
 * submitting; a later OnScreenshotTaken replaces the picture. Submit and Cancel both resume the
 * game before the base class acts. Build lays out the panels and fills thumbnailViewer, which
 * Start relies on.
 */
using Game.Shared.Timing;
using Nembra.Ads;
using Nembra.Style;
using RavoltGames.Reporting;
using RavoltGames.Signals;

namespace Game.Shared.Support;

/// <summary>The bug-report form. It takes over from the pause window, so leaving it resumes the game.</summary>
public sealed class StackvaleSupportWindow : SupportWindow<MarblynSupportWindowOptions, BugReporter>, IBlocksAdBreaks
{
    const float ThumbnailHeight = Size.Hero;
    /// <summary>
    /// The width that the thumbnail's tile and the row's gap leave for the texts; it must change
    /// together with the row in Build.
    /// </summary>
    const float BesideThumbnail = Size.Content - Size.Tile - Gap.Wide;

    [Inject] SignalBus signals = null!;
    [Inject] Lazy<LevelTimeProvider> levelTime = null!;
    Image thumbnailViewer = null!;

    public override void Submit()
    {
        Resume();
        base.Submit();
    }

    public override void Cancel()
    {
        Resume();
        base.Cancel();
    }

    protected override void Start()
    {
        base.Start();
        Reporter.Create(Options.Level);
        UpdateScreenshot(Reporter.Thumbnail);
        AllowSubmit();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Reporter.OnScreenshotTaken += UpdateScreenshot;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        // Must name the same method as Subscribe, or the reporter would go on calling a window
        // that has closed.
        Reporter.OnScreenshotTaken -= UpdateScreenshot;
    }

    /// <summary>
    /// The texture passed in is ignored and the picture is made from the reporter's PNG, so Start
    /// and the event can share this method.
    /// </summary>
    void UpdateScreenshot(ITexture _) => thumbnailViewer.Sprite = new Sprite("Screenshot") { Png = Reporter.ThumbnailPng };

    void Resume()
    {
        signals.Fire<ResumeInput>();
        signals.Fire<ResumeGame>();
        // ResumeGame restarts this clock only if the level has not ended and no PauseWindow is
        // found; the assignment does not depend on either.
        levelTime.Value.IsPaused = false;
    }

    [Template("UI/" + nameof(StackvaleSupportWindow))]
    static StackvaleSupportWindow Build() => Kit.Modal<StackvaleSupportWindow>(window => window.BuildPanels(
        "support_title",
        "support_placeholder",
        Stack.Row(
            Gap.Wide,
            Kit.Box(Palette.Velvet, Gap.Normal).Sized(Size.Tile, ThumbnailHeight).Holding(
                Kit.Icon(ReportArt.Letter),
                window.thumbnailViewer = Kit.Icon(null).Stretched(Gap.Tight)),
            Stack.Column(
                Gap.Tight,
                Kit.Text("support_text", TextStyles.Item.Aligned(Anchor.Left) with { Wraps = true }).Wide(BesideThumbnail),
                Kit.Text("support_attachments", TextStyles.Caption.Aligned(Anchor.Left)).Wide(BesideThumbnail)))));
}
