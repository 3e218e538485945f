using Game.Shared.Signals;
using Nembra.Style;

namespace Game.Shared.Decorations;

/// <summary>Dims the screen on the way from a home screen to a level, until the board is built. It outlives its scene.</summary>
public sealed class FromHomeWindowFader(Image image) : Component
{
    const float FadeInDuration = 1;
    const float MaxFadeAlpha = 0.85f;

    public static FromHomeWindowFader Build()
    {
        var image = Kit.Dimmer().Tinted(Palette.Dim.WithAlpha(0));
        return Canvas.Create(nameof(FromHomeWindowFader), Layers.ScreenFader).Holding(image).As(new FromHomeWindowFader(image));
    }

    protected override void Start()
    {
        Host.Scenes.KeepAcrossScenes(this);
        Listen<FadeInFromHome>(() => FadeTo(MaxFadeAlpha));
        Listen<LevelCreated>(() => FadeTo(0));
    }

    void FadeTo(float alpha)
    {
        image.KillTweens();
        if (image.Alpha != alpha)
            image.FadeTo(alpha, FadeInDuration).Eased(Ease.Linear);
    }
}
