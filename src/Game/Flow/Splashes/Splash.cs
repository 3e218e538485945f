/*
 * Gives the launch commands one access to the splash view in the loaded scenes. Init has to come
 * first, because the other members go through Found, which throws while no view is known.
 * InitSplashCommand sees to that at the head of the StartApp chain.
 */
using Nembra.Commands;

namespace Game.Flow.Splashes;

public interface ISplash
{
    Node View { get; }

    void Init();

    void Show(Action? onComplete, float duration);

    void Remove(Action? onComplete, float duration);
}

public sealed class Splash(SceneManager scenes) : ISplash
{
    SplashView? view;

    public Node View => Found.Node;

    SplashView Found => view ?? throw new InvalidOperationException("No splash view was found in the loaded scenes.");

    public void Init()
    {
        // A search that yields null makes the next line throw, so a missing splash shows up here
        // and not at its removal.
        view = scenes.Find<SplashView>();
        Found.Init();
    }

    public void Show(Action? onComplete, float duration) => Found.Show(onComplete, duration);

    public void Remove(Action? onComplete, float duration) => Found.Remove(onComplete, duration);
}

public sealed class InitSplashCommand(ISplash splash) : InstantCommand
{
    public override void Run() => splash.Init();
}

public sealed class RemoveSplashCommand(ISplash splash) : InstantCommand
{
    const float Duration = 0.9f;

    public override void Run() => splash.Remove(null, Duration);
}

/// <summary>Leaves the bare splash, for a window to stand on.</summary>
public sealed class HideSplashElementsCommand(ISplash splash) : InstantCommand
{
    public override void Run()
    {
        // A splash without one of these elements is left as it is.
        splash.View.GetInChildren<LoadingTextAnimation>()?.SetActive(false);
        splash.View.Get<SimpleSplash>()?.IconImage.SetActive(false);
    }
}
