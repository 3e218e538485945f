using Platform.Local;
using Platform.Local.Ads;

namespace Playtest;

public static class AdVerbs
{
    /// <summary>Brings the medium rectangle forward to the first level.</summary>
    public static Player WithMrec(this Player player) => player.WithConfig("interstitial", "{ LevelToShowMRec: 0 }");

    /// <summary>Switches the network off, and expects the errors that a failed configuration fetch logs at launch.</summary>
    public static Player Offline(this Player player) => player.WithSwitches(new NetworkSwitches { Offline = true })
        .Expecting("emote config").Expecting("The device is offline");

    /// <summary>Waits for a full-screen ad, sits through it and closes it.</summary>
    public static Player WatchAd(this Player player)
    {
        var ad = player.WaitFor<FullScreenAdView>();
        return player.WaitUntil(() => ad.CanClose).Click(ad.CloseButton).WaitUntilGone<FullScreenAdView>();
    }
}
