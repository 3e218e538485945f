/*
 * Tracks who needs the medium rectangle hidden, and shows it again when the last of them lets go.
 * Windows hold by instance id, while the SDK's screens share one fixed key that the opened and
 * closed signals drive. While anyone holds, MrecStarted is watched too, so that a rectangle that
 * starts late is also hidden. The hidMrec flag makes the last release show only what was hidden
 * here.
 */
using Game.Shared.Levels;
using Game.SignupRewardSystem.Sdk;
using Nembra.Ads;
using Nembra.Ui;

namespace Game.SignupRewardSystem;

/// <summary>Keeps the medium rectangle hidden while a sign-up window or a screen of the SDK is up.</summary>
public sealed class SignUpMrecSuppressor(
    IAdvertiser advertiser, ILevelProvider levelProvider, ISignUpSdkService sdk, SignalBus signals) : IInitializable, IDisposable
{
    const int SdkScreenKey = 0;

    readonly HashSet<int> holders = [];
    bool hidMrec;
    bool watchingMrec;

    public void Initialize()
    {
        signals.Subscribe<SignUpScreenOpened>(OnScreenOpened);
        signals.Subscribe<SignUpScreenClosed>(OnScreenClosed);
    }

    public void Dispose()
    {
        signals.Unsubscribe<SignUpScreenOpened>(OnScreenOpened);
        signals.Unsubscribe<SignUpScreenClosed>(OnScreenClosed);
        WatchMrec(false);
        holders.Clear();
    }

    public void Hold(Window window)
    {
        if (window.Exists())
            Hold(window.InstanceId);
    }

    public void Release(Window window) => Release(window.InstanceId);

    public void Hold(int key)
    {
        if (!holders.Add(key))
            return;
        WatchMrec(true);
        HideMrec();
    }

    public void Release(int key)
    {
        // With a window and an SDK screen both holding, the first release stops here and the
        // rectangle stays hidden.
        if (!holders.Remove(key) || holders.Count > 0)
            return;
        WatchMrec(false);
        if (!hidMrec)
            return;
        hidMrec = false;
        advertiser.ShowMrec("SignUpWindowClose", levelProvider.CurrentLevelNumber);
    }

    void OnScreenOpened()
    {
        // The signal also reports attempts that failed, so the SDK's own state decides whether to
        // hold.
        if (sdk.IsScreenOpen)
            Hold(SdkScreenKey);
    }

    void OnScreenClosed() => Release(SdkScreenKey);

    void OnMrecStarted()
    {
        // Drops a key whose screen is no longer open, which would otherwise hide this new
        // rectangle.
        if (!sdk.IsScreenOpen)
            holders.Remove(SdkScreenKey);
        if (holders.Count > 0)
            HideMrec();
        else
            hidMrec = false;
    }

    void HideMrec()
    {
        // An already hidden rectangle leaves hidMrec as it was, so a second holder does not erase
        // the first one's note.
        if (!advertiser.IsMrecVisible)
            return;
        hidMrec = true;
        advertiser.HideMrec();
    }

    void WatchMrec(bool watch)
    {
        if (watchingMrec == watch)
            return;
        watchingMrec = watch;
        if (watch)
            signals.Subscribe<MrecStarted>(OnMrecStarted);
        else
            signals.Unsubscribe<MrecStarted>(OnMrecStarted);
    }
}
