namespace Nembra.Utils.Extensions;

public static class MathExtensions
{
    /// <summary>A value in a band around this one; <paramref name="amount"/> is the band's width as a share of it.</summary>
    public static float Randomize(this float value, float amount)
    {
        var half = Math.Clamp(amount, 0, 1) / 2;
        return Host.Current.Random.Range(value * (1 - half), value * (1 + half));
    }

    public static float CeilTo(this float value, float step) => MathF.Ceiling(value / step) * step;

    /// <summary>False for every negative value.</summary>
    public static bool IsOdd(this int value) => value % 2 == 1;
}
