namespace Game.Shared.Results;

/// <summary>The way to decline an ad, which its window holds back for a moment. It starts out invisible and dead.</summary>
public sealed class DelayedChoice : Component
{
    const float FadeDuration = 0.25f;

    Tween? appearing;
    bool isStopped;

    CanvasGroup Group => Node.GetOrAttach<CanvasGroup>();

    /// <param name="delay">Unscaled seconds; with 0 or less it is there at once.</param>
    public void Appear(float delay)
    {
        if (isStopped)
            return;
        if (delay <= 0)
            (Group.Alpha, Group.IsInteractable) = (1, true);
        else
            appearing = Group.FadeTo(1, FadeDuration).Delayed(delay).Unscaled().OnStart(() => Group.IsInteractable = true);
    }

    /// <summary>If it has not appeared yet, it never will.</summary>
    public void Stop()
    {
        isStopped = true;
        appearing?.Kill();
    }

    protected override void Awake() => (Group.Alpha, Group.IsInteractable) = (0, false);
}
