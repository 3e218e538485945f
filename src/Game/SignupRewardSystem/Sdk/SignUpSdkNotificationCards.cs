using Platform.RewardsLink;

namespace Game.SignupRewardSystem.Sdk;

public static class SignUpSdkNotificationCards
{
    /// <summary>Switches the SDK's own notification cards for this run, and says whether the switch took.</summary>
    public static bool Apply(IRewardsLinkSettings? settings, bool show)
    {
        if (settings is null)
            return false;
        if (settings.ShowsNotificationCards != show)
            settings.ShowsNotificationCards = show;
        if (settings.ShowsNotificationCards == show)
            return true;

        SignUpLog.Error("ShowsNotificationCards was set, but the SDK's settings still report the old value. "
            + "Treat ShowSdkCards as ignored.");
        return false;
    }
}
