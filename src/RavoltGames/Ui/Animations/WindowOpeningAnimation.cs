using Nembra.Style;

namespace RavoltGames.Ui.Animations;

/// <summary>Pops its node, a window's main frame, in from nothing.</summary>
public sealed class WindowOpeningAnimation : Component
{
    /// <summary>When off, the frame stays out of sight until <see cref="Play"/>.</summary>
    public bool PlayFromAwake { get; init; } = true;

    public float Duration { get; init; } = Motion.Normal;

    public Ease Ease { get; init; } = Ease.OutBack;

    public Tween? OpeningTween { get; private set; }

    public Tween Play()
    {
        ResetView();
        return OpeningTween = this.ScaleTo(1, Duration).Eased(Ease);
    }

    public void ResetView()
    {
        this.KillTweens();
        this.Scaled(0);
    }

    protected override void Awake()
    {
        if (PlayFromAwake)
            Play();
        else
            ResetView();
    }
}
