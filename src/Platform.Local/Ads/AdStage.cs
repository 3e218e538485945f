using Nembra.Style;

namespace Platform.Local.Ads;

/// <summary>Where the ad service draws: over the whole game, across every scene.</summary>
sealed class AdStage(Host host)
{
    /// <summary>Canvas pixels to a density-independent unit.</summary>
    public const float PixelsPerDp = 2.5f;

    /// <summary>The screen, in density-independent units.</summary>
    public static readonly Vector2 Size = Canvas.Size / PixelsPerDp;

    int covers;

    public bool IsCovered => covers > 0;

    Canvas Root => field ??= host.Scenes.Persistent.Add(Canvas.Create("Ads", Layers.System - 1));

    // A banner or a rectangle stands at the bottom of the screen, which a tall window has below the canvas.
    RectNode Bottom => field ??= Root.Node.Add(WindowBottom.Create("Inline ads"));

    public T Add<T>(T view) where T : ISceneItem => Root.Node.Add(view);

    public T AddInline<T>(T view) where T : ISceneItem => Bottom.Add(view);

    /// <summary>Plays an ad until the player closes it. As on a phone, the game is in the background meanwhile.</summary>
    public async Task Play(HouseAd ad, bool isRewarded, Action clicked)
    {
        using var pause = host.HoldPause();
        await Cover<bool>(answer => FullScreenAdView.Create(ad, isRewarded, clicked, () => answer(true)));
    }

    public Task<bool> AskForConsent() => Cover<bool>(ConsentDialog.Create);

    public void ShowReport(IEnumerable<string> lines) =>
        Cover<bool>(answer => MediationDebugger.Create(lines, () => answer(true))).Forget();

    async Task<T> Cover<T>(Func<Action<T>, ISceneItem> build)
    {
        var answer = new TaskCompletionSource<T>();
        var view = Add(build(value => answer.TrySetResult(value)).Sorted(Layers.System + 1));
        using var freeze = host.Clock.Freeze();
        using var mute = host.Pointer.MuteRawEvents();
        covers++;
        var result = await answer.Task;
        covers--;
        view.Node.Destroy();
        return result;
    }
}
