using Nembra.Style;

namespace Game.Flow.Splashes;

/// <summary>The first scene. It puts a picture on the screen, then loads the scene that takes longer to build.</summary>
public sealed class InitialSplash : Component
{
    protected override void Start() => HandOver().Forget();

    async Task HandOver()
    {
        var scenes = Host.Scenes;
        await Clock.NextFrame();
        await scenes.LoadAsync(Scenes.Loader);
        await scenes.UnloadAsync(Scenes.Splash);
    }

    [Template("Scenes/" + Scenes.Splash)]
    static InitialSplash Build() =>
        Canvas.Create(nameof(InitialSplash), Layers.Splash).Holding(SplashPicture.Whole()).As(new InitialSplash());
}
