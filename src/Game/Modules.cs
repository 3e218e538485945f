/*
 * Constructs the installers that make up the app: the libraries for ads, analytics, saves, shop
 * and interface beside the game's own features, such as the wheel, the level limits and the
 * bosses. Create only builds and returns them, and installing is left to its caller. A feature
 * whose installer is missing from the array is not handed over with the rest.
 */
using Nembra.Core;

namespace Game;

/// <summary>Every module of the app. They install by priority and, within one priority, in the order of this list.</summary>
public static class Modules
{
    /// <summary>
    /// Each call makes new installer objects, so a caller that needs the same ones again has to
    /// keep the array. Moving an entry changes its turn only among entries of equal priority. Those
    /// priorities are not visible here, so look them up in the installers before relying on a
    /// position.
    /// </summary>
    public static IModuleInstaller[] Create() =>
    [
        new Flow.Versions.VersionDataCheckerInstaller(),
        new CoreInstaller(),
        new RavoltGames.Gdpr.GdprInstaller(),
        new Nembra.DeviceIdentification.DeviceIdentificationInstaller(),

        new Nembra.Ads.NembraAdsCustomInstaller(),
        new Nembra.Ads.Mediation.AppLovinMaxInstaller(),
        new Analytics.GameAnalyticsInstaller(),
        new Nembra.Configs.ConfigsModuleInstaller(),
        new Nembra.Analytics.AppsFlyer.AppsFlyerAnalyticsInstaller(),
        new Nembra.Analytics.Firebase.FirebaseAnalyticsInstaller(),
        new Nembra.Analytics.AnalyticsInstaller(),

        new Shared.Shop.StackvaleShopInstaller(),
        new Warnings.AdErrors.ApplovinAdsErrorsListenerInstaller(),
        new SortGame.Tutorials.SortTutorialInstaller(),
        new Warnings.PrivateDns.PrivateDnsCheckerInstaller(),
        new Challenges.Tutorials.ChallengesTutorialInstaller(),
        new InAppPurchases.InAppPurchasesInstaller(),
        new RavoltGames.Shop.ShopInstaller(),
        new Nembra.Saves.SavesInstaller(),
        new Flow.GameFlowInstaller(),
        new Nembra.DebugPanel.DebugPanelInstaller(),
        new RavoltGames.Input.InputInstaller(),
        new Nembra.Localization.LocalizationInstaller(),
        new Nembra.Utils.UtilsInstaller(),
        new Nembra.Ui.UiInstaller(),
        new RavoltGames.Wallet.WalletInstaller(),
        new RavoltGames.Reporting.ReportingInstaller(),
        new Nembra.Sounds.SoundModule<Shared.Sounds.StackvaleSoundSettings>(),
        new RavoltGames.PlatformSpecific.PlatformSpecificInstaller(),
        new RavoltGames.Ui.SharedUiInstaller(),
        new Nembra.Analytics.DebugLog.DebugLogAnalyticsInstaller(),
        new Nembra.Notifications.AndroidNotificationsInstaller(),

        new Shared.StackvaleInstaller(),
        new SortGame.VondrelInstaller(),
        new Shared.BlockShapesInstaller(),
        new Roulette.RouletteInstaller(),
        new LevelLimit.LevelLimitInstaller(),
        new Challenges.ChallengesInstaller(),
        new Boss.BossInstaller(),
    ];
}
