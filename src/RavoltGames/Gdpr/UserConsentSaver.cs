/*
 * Keeps a stored flag that starts false and is only ever set to true here.
 */
using Nembra.Utils;
using Platform.Ads;

namespace RavoltGames.Gdpr;

public sealed class UserConsentSaver(IAdMediation mediation) : IUserConsentSaver
{
    public const string Key = "GdprUserConsent";

    readonly PrefsStoredValue<bool> isConsentPrefs = new(Key, false);

    public bool IsConsent => isConsentPrefs.Value;

    public void SaveConsent(bool saveToMaxSdk)
    {
        // Once the flag is set, a later call leaves the mediation alone too, even with
        // saveToMaxSdk true.
        if (IsConsent)
            return;
        isConsentPrefs.Value = true;
        if (saveToMaxSdk)
            mediation.HasUserConsent = true;
    }
}
