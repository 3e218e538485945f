namespace RavoltGames.PlatformSpecific;

/// <summary>The app's place in a store. Where the store has no in-app review, its page is opened instead.</summary>
public abstract class Platform(Host host) : IStoreOpener, IReviewOpener
{
    public const string Identifier = "com.ravoltgames.stackvale";

    public virtual string StoreUrl => $"https://store.stackvale.example/store/apps/details?id={Uri.EscapeDataString(Identifier)}";

    public virtual void OpenStore() => host.OpenUrl(StoreUrl);

    public virtual void RequestReview() => OpenStore();

    public virtual void PreloadReview()
    {
    }
}

/// <summary>For development runs that have no store to ask.</summary>
public sealed class EditorPlatform(Host host) : Platform(host);
