namespace Game.Shared.Offers;

/// <summary>Twinkles each star at a pace of its own, drawn between the two ends of <paramref name="fadeDuration"/>.</summary>
public sealed class StarsAnimation(IReadOnlyList<Image> stars, Vector2 fadeDuration) : Component
{
    const float DimAlpha = 0.3f;

    protected override void Awake()
    {
        foreach (var star in stars)
            star.FadeTo(DimAlpha, Host.Random.Range(fadeDuration.X, fadeDuration.Y)).Eased(Ease.InOutSine).Yoyo();
    }
}
