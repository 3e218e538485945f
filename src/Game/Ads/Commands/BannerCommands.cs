/*
 * Switches the banner and the medium rectangle on and off through IAdvertiser. Before a request
 * goes out, AdsConditionsChecker is asked about that kind of ad, and a refusal ends the command.
 * Showing the rectangle runs the banner's hide command first, and hiding it runs the banner's show
 * command afterwards; both nested commands check the banner's own condition again.
 */
using Game.Shared.Levels;
using Nembra.Ads;
using Nembra.Commands;

namespace Game.Ads.Commands;

// The banner and the medium rectangle take turns. These four are chain steps, and windows also inject them and call Run.

public sealed class ShowBannerCommand(IAdvertiser advertiser, AdsConditionsChecker conditions, ILevelProvider levelProvider)
    : InstantCommand
{
    public const string Placement = "default";

    public override void Run()
    {
        if (conditions.CanShowBanner())
            advertiser.ShowBanner(Placement, levelProvider.CurrentLevelNumber);
    }
}

public sealed class HideBannerCommand(IAdvertiser advertiser, AdsConditionsChecker conditions) : InstantCommand
{
    public override void Run()
    {
        // The test is the one for showing, so while banners are not allowed no hide request goes
        // out either.
        if (conditions.CanShowBanner())
            advertiser.HideBanner();
    }
}

public sealed class ShowMrecCommand(
    IAdvertiser advertiser, HideBannerCommand hideBanner, AdsConditionsChecker conditions, ILevelProvider levelProvider)
    : InstantCommand
{
    public override void Run()
    {
        Log.Info("Show MRec command executing");
        if (!conditions.CanShowMrec())
            return;
        hideBanner.Run();
        advertiser.ShowMrec(ShowBannerCommand.Placement, levelProvider.CurrentLevelNumber);
    }
}

public sealed class HideMRecCommand(IAdvertiser advertiser, AdsConditionsChecker conditions, ShowBannerCommand showBanner)
    : InstantCommand
{
    public override void Run()
    {
        // Returning here also leaves the banner as it is, since a refused rectangle never took its
        // place.
        if (!conditions.CanShowMrec())
            return;
        Log.Info("hide mrec show banner");
        advertiser.HideMrec();
        showBanner.Run();
    }
}
