namespace RavoltGames.Ui.Widgets;

/// <summary>Swells and shrinks its node without end.</summary>
public sealed class Bump : Component
{
    Tween? tween;

    public float ScaleValue { get; init; } = 1.1f;
    public float ScaleTime { get; init; } = 0.7f;

    /// <summary>It waits to be started by code, instead of starting whenever it is enabled.</summary>
    public bool ManualSwitch { get; init; }

    public Ease Ease { get; init; } = Ease.OutQuad;

    public bool Enabled
    {
        set
        {
            if (value)
                Tween();
            else
                CancelTween();
        }
    }

    public void Tween()
    {
        CancelTween();
        tween = this.ScaleTo(ScaleValue, ScaleTime).Eased(Ease).Yoyo();
    }

    public void CancelTween()
    {
        if (tween is null)
            return;
        tween.Kill();
        tween = null;
        this.Scaled(1);
    }

    protected override void OnEnable()
    {
        if (!ManualSwitch)
            Tween();
    }

    protected override void OnDisable() => CancelTween();
}
