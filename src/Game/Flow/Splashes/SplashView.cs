/*
 * Sets out what Splash asks of a view, and supplies the one that LoaderScene builds. SimpleSplash
 * shows and hides itself by switching its node on and off. It lays the logo, the loading text with
 * a tip, and the version over a backdrop.
 */
using Nembra.Localization;
using Nembra.Style;
using Nembra.Utils;

namespace Game.Flow.Splashes;

public abstract class SplashView : Component
{
    public virtual void Init() { }

    public abstract void Show(Action? onComplete, float duration);

    public abstract void Remove(Action? onComplete, float duration);
}

/// <summary>
/// Comes and goes at once, and reports neither. The fader beneath shows the same picture and makes the transition.
/// </summary>
public sealed class SimpleSplash : SplashView
{
    public Image IconImage { get; } = SplashPicture.Logo();

    public override void Show(Action? onComplete, float duration) => Node.IsActive = true;

    /// <summary>
    /// Switched off and not destroyed, so that Show can bring it back.
    /// </summary>
    public override void Remove(Action? onComplete, float duration) => Node.IsActive = false;

    public static SimpleSplash Build()
    {
        // The view comes first, since its own IconImage is among the children.
        var splash = Canvas.Create("SplashView", Layers.Splash).As(new SimpleSplash());
        var tip = Kit.Label(TextStyles.Notice.Resized(38)).With(new LoadingTipView()).Pinned(Anchor.Top, 0, -Size.Icon);
        return splash.Holding(
            SplashPicture.Backdrop().Blocking(),
            splash.IconImage,
            LoadingTextAnimation.Build().Pinned(Anchor.Bottom, 0, Size.Hero + Gap.Margin).Holding(tip),
            Kit.Label(TextStyles.Tag).With(new VersionIndicator()).Pinned(Anchor.Bottom, 0, Gap.Wide));
    }
}
