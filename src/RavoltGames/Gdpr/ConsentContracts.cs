namespace RavoltGames.Gdpr;

public interface IUserConsentProvider
{
    /// <summary>Whether the consent flow has ever completed. It does not say what the player chose.</summary>
    bool IsConsent { get; }

    void SetConsent();

    bool HasNativeGDPR();

    bool IsInGdprRegion();

    bool HasNativeConsentSet();
}

public interface IUserConsentSaver
{
    bool IsConsent { get; }

    /// <summary>Acts only once in the life of an installation.</summary>
    void SaveConsent(bool saveToMaxSdk);
}
