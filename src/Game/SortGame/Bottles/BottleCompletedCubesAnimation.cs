using Game.SortGame.Settings;

namespace Game.SortGame.Bottles;

/// <summary>The bounce of a bottle as its cap lands. Its node, at the foot of the bottle, holds the frame and the cap.</summary>
public sealed class BottleCompletedCubesAnimation : Component
{
    const float ScaleDuration = 0.12f;

    /// <summary>Seconds from the cork's landing to the end of the bounce, when the fireworks go off.</summary>
    public const float BounceSeconds = 3 * ScaleDuration;
    static readonly Vector3 ScaleInValue = new(1.1f, 1, 0.97f);
    static readonly Vector3 ScaleOutValue = new(0.95f, 1, 1.03f);

    [Inject] SortCubeAnimationsSettings settings = null!;

    SortCube[] hopping = [];
    Tween? bounce;
    Action? onFinished;

    public void Play(IEnumerable<SortCube> cubesFromBottom, Action? finished)
    {
        Reset();
        (hopping, onFinished) = ([.. cubesFromBottom.Skip(1)], finished);
        var (up, down) = (Tween.Sequence(), Tween.Sequence());
        foreach (var (index, cube) in hopping.Index())
        {
            var hop = settings.BottleCompletedCubesPosOffset + settings.BottleCompletedCubesPosOffsetMult * index;
            up.Join(cube.Body.LocalMoveTo(hop, hop.Length() / settings.BottleCompletedCubeMoveUpSpeed));
            down.Join(cube.Body.LocalMoveTo(Vector3.Zero, hop.Length() / settings.BottleCompletedCubeMoveDownSpeed));
        }

        bounce = Tween.Sequence(this)
            .Append(ScaleLinearly(ScaleInValue))
            .Append(ScaleLinearly(ScaleOutValue)).Join(up)
            .Append(ScaleLinearly(Vector3.One)).Join(down)
            .OnComplete(PlaySounds);
    }

    public void Reset()
    {
        onFinished = null;
        bounce?.Kill();
        foreach (var cube in hopping)
            cube.Body.LocalPosition = Vector3.Zero;
        hopping = [];
        Node.LocalScale = Vector3.One;
    }

    Tween ScaleLinearly(Vector3 scale) => this.ScaleTo(scale, ScaleDuration).Eased(Ease.Linear);

    void PlaySounds() => onFinished?.Invoke();
}
