namespace RavoltGames.PlatformSpecific;

public interface IStoreOpener
{
    void OpenStore();
}

public interface IReviewOpener
{
    void RequestReview();

    /// <summary>Fetches ahead what <see cref="RequestReview"/> will need.</summary>
    void PreloadReview();
}
