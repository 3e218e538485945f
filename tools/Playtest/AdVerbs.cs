using Platform.Local.Ads;

namespace Playtest;

public static class AdVerbs
{
    /// <summary>Waits for a full-screen ad, sits through it and closes it.</summary>
    public static Player WatchAd(this Player player)
    {
        var ad = player.WaitFor<FullScreenAdView>();
        return player.WaitUntil(() => ad.CanClose).Click(ad.CloseButton).WaitUntilGone<FullScreenAdView>();
    }
}
