namespace Nembra.Ui.Faders;

/// <summary>Changes the window while the scene's cloud overlay covers the screen; at once, in a scene that has none.</summary>
public sealed class CloudsFader : UiFader
{
    CloudsTransition? clouds;

    public float Duration { get; init; } = 1;

    public override void FadeIn(Action? onFinished)
    {
        if (clouds.Exists())
            this.SetActive(false);
        UnderClouds(() =>
        {
            this.SetActive(true);
            onFinished?.Invoke();
        });
    }

    public override void FadeOut(Action? onFinished) => UnderClouds(onFinished);

    protected override void Awake() => clouds = Host.Scenes.Find<CloudsTransition>();

    void UnderClouds(Action? change)
    {
        if (!clouds.Exists())
        {
            change?.Invoke();
            return;
        }

        // The wait belongs to the clouds, which must clear even if the window is destroyed meanwhile.
        clouds.Show();
        Tween.DelayedCall(clouds, Duration, () =>
        {
            if (!IsDestroyed)
                change?.Invoke();
        }).OnComplete(clouds.Hide).Unscaled();
    }
}

/// <summary>The full-screen overlay that <see cref="CloudsFader"/> plays through the animator on its node.</summary>
public sealed class CloudsTransition : Component
{
    public const string Key = "CloudTransitionFX";

    public void Show() => Node.Require<Animator>().SetBool(Key, true);

    public void Hide() => Node.Require<Animator>().SetBool(Key, false);
}
