/*
 * Registers the sign-up reward's classes with the dependency container in three steps: services,
 * the settings asset, and the signals that those services and the windows exchange. The methods
 * hold no state and write only to the container they are given. What they register meets again
 * through injection: SignUpVisit fires signals declared here, SignUpMrecSuppressor subscribes to
 * two of them, and SignUpRewardsRow receives the settings.
 */
using Game.SignupRewardSystem.Buttons;
using Game.SignupRewardSystem.Flow;
using Game.SignupRewardSystem.Sdk;
using Game.SignupRewardSystem.Windows;
using Nembra.Commands;
using RavoltGames.Tools.Identifiers;

namespace Game.SignupRewardSystem;

/// <summary>
/// The sign-up reward's services, settings and signals. The root module calls these where its own bindings stand, as
/// services initialize in binding order.
/// </summary>
public static class SignUpBindings
{
    /// <summary>
    /// BindInterfacesAndSelf serves classes that are also asked for by an interface, as the saver
    /// is through ISignupRewardSystemSaver, or that have a lifecycle, such as the IInitializable
    /// and IDisposable of SignUpMrecSuppressor. Plain Bind offers the class alone, as for
    /// SignUpVisit.
    /// </summary>
    public static void BindServices(Container container)
    {
        container.BindInterfacesAndSelf<SignupRewardSystemSaver>();
        container.Bind<SignUpEntryGate>();
        container.BindInterfacesAndSelf<SignUpMrecSuppressor>();
        container.BindInterfacesAndSelf<OpenSignupButtonWindowCreator>();
        container.BindInterfacesAndSelf<SignUpSdkService>();
        container.BindInterfacesAndSelf<PendingSignUpClaimWatcher>();
        container.Bind<SignUpOfferPushSession>();
        container.Bind<SignUpClickIdIssuer>();
        container.Bind<AdvertisingIdHelper>();
        container.Bind<SignUpVisit>();
        container.Bind<SignUpRewardGranter>();
    }

    public static void BindSettings(Container container) => container.Bind<SignUpSettings>().FromResourceSettings();

    /// <summary>
    /// Lists the feature's own signal records. MrecStarted, CurrencyCollected and ClaimGift, which
    /// the feature also uses, are not among them.
    /// </summary>
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<SignInRewardClaimed>();
        container.DeclareSignal<SignInRewardPopUpClosed>();
        container.DeclareSignal<SignUpRewardClaimed>();
        container.DeclareSignal<SignUpPopupShown>();
        container.DeclareSignal<GameReturnAfterSignUp>();
        container.DeclareSignal<SignUpButtonClicked>();
        container.DeclareSignal<SignUpWidgetShown>();
        container.DeclareSignal<SignupButtonShown>();
        container.DeclareSignal<SignupButtonHidden>();
        container.DeclareSignal<UserEligibleForSignUp>();
        container.DeclareSignal<SignUpClickIdRequested>();
        container.DeclareSignal<SignUpClickIdReceived>();
        container.DeclareSignal<SignUpSdkStarted>();
        container.DeclareSignal<SignUpLinkCompleted>();
        container.DeclareSignal<SignUpLinkAttemptEnded>();
        container.DeclareSignal<SignUpSdkError>();
        container.DeclareSignal<SignUpNotificationsReceived>();
        container.DeclareSignal<SignUpNotificationCardShown>();
        container.DeclareSignal<SignUpEarnRewardClaimed>();
        container.DeclareSignal<SignUpScreenOpened>();
        container.DeclareSignal<SignUpScreenClosed>();
    }
}
