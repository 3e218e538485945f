namespace RavoltGames.Ui.Animations;

public sealed class UIAnimationSettings : SettingsAsset
{
    public float BumpScaleCoefficient { get; init; }
    public float BumpScaleDuration { get; init; }
    public Ease BumpScaleEase { get; init; }

    /// <summary>The path of the template of coins that fly to the shop button.</summary>
    public string CoinsAnimationTemplate { get; init; } = "";
}

/// <summary>A single bump, for anything that has no animation component of its own.</summary>
public sealed class UIAnimation(UIAnimationSettings settings)
{
    public TweenSequence BumpScale(ISceneItem target) =>
        Tween.Sequence(target.Node).Append(ScaleUp(target)).Append(ScaleDown(target));

    public Tween ScaleUp(ISceneItem target) => Scale(target, target.Node.LocalScale * settings.BumpScaleCoefficient);

    public Tween ScaleDown(ISceneItem target) => Scale(target, Vector3.One);

    ValueTween Scale(ISceneItem target, Vector3 scale) =>
        target.ScaleTo(scale, settings.BumpScaleDuration).Eased(settings.BumpScaleEase);
}
