using System.Globalization;

namespace RavoltGames.Ui.Widgets;

/// <summary>Makes the label of its node count up or down to a number.</summary>
public sealed class AnimatedValue : Component
{
    int amount;
    int curValue;

    public event Action? AnimationComplete;

    public float TimeToAnimate { get; init; } = 1;

    /// <summary>The number that the label is on its way to.</summary>
    public int Value
    {
        get => amount;
        set => Add(value - amount);
    }

    public void Add(int delta)
    {
        if (IsDestroyed)
            return;
        amount += delta;
        Host.Tweens.Kill(this, complete: true);

        // In doubles, since a float cannot hold every large amount exactly.
        var (from, to) = (curValue, amount);
        Tween.Value(this, 0, 1, TimeToAnimate, progress => Show(curValue = (int)double.Lerp(from, to, progress)))
            .Eased(Ease.OutCubic)
            .OnComplete(() => Show(amount))
            .OnComplete(() => AnimationComplete?.Invoke());
    }

    void Show(int number) => Node.Require<Label>().Text = number.ToString(CultureInfo.InvariantCulture);
}
