using Nembra.Core;

namespace Game;

/// <summary>Every module of the app. They install by priority and, within one priority, in the order of this list.</summary>
public static class Modules
{
    public static IModuleInstaller[] Create() =>
    [
        // VersionDataChecker
        new Flow.Versions.VersionDataCheckerInstaller(),
        // Nembra.Core
        new CoreInstaller(),
        // Game.Gdpr
        new RavoltGames.Gdpr.GdprInstaller(),
        // Nembra.Device.Identification
        new Nembra.DeviceIdentification.DeviceIdentificationInstaller(),
        // NembraAdsCustomInstaller
        new Nembra.Ads.NembraAdsCustomInstaller(),
        // AppLovinMaxInstaller
        new Nembra.Ads.Mediation.AppLovinMaxInstaller(),
        // Game.Analytics
        new Analytics.GameAnalyticsInstaller(),
        // Nembra.Configs
        new Nembra.Configs.ConfigsModuleInstaller(),
        // Nembra.Analytics.AppsFlyer
        new Nembra.Analytics.AppsFlyer.AppsFlyerAnalyticsInstaller(),
        // Nembra.Analytics.Firebase
        new Nembra.Analytics.Firebase.FirebaseAnalyticsInstaller(),
        // Nembra.Analytics
        new Nembra.Analytics.AnalyticsInstaller(),
        // Game.Stackvale.Shop
        new Game.Shared.Shop.StackvaleShopInstaller(),
        // Stackvale.AdLoadCheckerInstaller
        new Warnings.AdErrors.ApplovinAdsErrorsListenerInstaller(),
        // Sort tutorials
        new SortGame.Tutorials.SortTutorialInstaller(),
        // Stackvale.PrivateDnsCheckerInstaller
        new Warnings.PrivateDns.PrivateDnsCheckerInstaller(),
        // Challenge tutorials
        new Challenges.Tutorials.ChallengesTutorialInstaller(),
        // Game.Stackvale.InAppPurchases
        new InAppPurchases.InAppPurchasesInstaller(),
        // RavoltGames.Shop
        new RavoltGames.Shop.ShopInstaller(),
        // Nembra.Saves
        new Nembra.Saves.SavesInstaller(),
        // Game.Flow
        new Flow.GameFlowInstaller(),
        // Nembra.DebugPanel
        new Nembra.DebugPanel.DebugPanelInstaller(),
        // RavoltGames.Input
        new RavoltGames.Input.InputInstaller(),
        // Nembra.Localization
        new Nembra.Localization.LocalizationInstaller(),
        // Nembra.Utils
        new Nembra.Utils.UtilsInstaller(),
        // Nembra.Ui
        new Nembra.Ui.UiInstaller(),
        // Nembra.Wallet
        new RavoltGames.Wallet.WalletInstaller(),
        // RavoltGames.Reporting
        new RavoltGames.Reporting.ReportingInstaller(),
        // Nembra.Sound
        new Nembra.Sounds.SoundModule<Shared.Sounds.StackvaleSoundSettings>(),
        // RavoltGames.PlatformSpecific
        new RavoltGames.PlatformSpecific.PlatformSpecificInstaller(),
        // Shared UI
        new RavoltGames.Ui.SharedUiInstaller(),
        // Nembra.Analytics.DebugLog
        new Nembra.Analytics.DebugLog.DebugLogAnalyticsInstaller(),
        // Nembra.Notifications.Android
        new Nembra.Notifications.AndroidNotificationsInstaller(),
        // Game.Stackvale
        new Shared.StackvaleInstaller(),
        // Game.Stackvale.Sort
        new SortGame.VondrelInstaller(),
        // Game.Stackvale.Shapes
        new Shared.BlockShapesInstaller(),
        // Roulette
        new Roulette.RouletteInstaller(),
        // Game.Stackvale.LevelLimit
        new LevelLimit.LevelLimitInstaller(),
        // Game.Stackvale.Challenges
        new Challenges.ChallengesInstaller(),
        // Game.Stackvale.Boss
        new Boss.BossInstaller(),
    ];
}
