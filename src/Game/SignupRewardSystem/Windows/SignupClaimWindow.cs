/*
 * Pays out either the one-time sign-up reward or the payout of one earn notification, depending on
 * the options. Prepare hides the ads and sets the wording, Start decides whether this instance may
 * claim at all, and only then does isOpen let GetReward pay. The saver remembers what has been
 * granted, so a later window for the sign-up reward finds nothing to claim and closes itself.
 */
using Game.Ads.Commands;
using Game.Shared.Levels;
using Game.Shared.Rewards;
using Nembra.Ads;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.SignupRewardSystem.Windows;

public sealed class SignupClaimWindowOptions : IWindowOptions
{
    /// <summary>Null stands for the configured sign-up reward.</summary>
    public List<SignUpRewardData>? Rewards { get; init; }

    public bool IsSignUpReward { get; init; } = true;

    /// <summary>
    /// Needed only when IsSignUpReward is false; a null or empty id then makes the window close
    /// without paying.
    /// </summary>
    public string? EarnNotificationId { get; init; }
}

/// <summary>Grants the one-time sign-up reward, or the payout for one earn notification.</summary>
public sealed class SignupClaimWindow : Window<SignupClaimWindowOptions>, IBlocksAdBreaks
{
    const string Tag = nameof(SignupClaimWindow);

    [Inject] SignupRewardSystemConfig config = null!;
    [Inject] ISignupRewardSystemSaver saver = null!;
    [Inject] SignUpRewardGranter granter = null!;
    [Inject] SignUpVisit visit = null!;
    [Inject] SignalBus signals = null!;
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] IAdvertiser advertiser = null!;
    [Inject] ShowBannerCommand showBanner = null!;
    [Inject] SignUpMrecSuppressor mrecSuppressor = null!;

    SignUpRewardsRow rewardsTransform = null!;
    Label reasonText = null!;

    // It shows rewards that are yet to be taken. Several flows may open a claim window at once, but only one gets this far.
    bool isOpen;

    /// <summary>
    /// True also when Options is null, so a window opened without options counts as the sign-up
    /// reward, and a false result proves that Options is there.
    /// </summary>
    bool IsSignUpReward => Options is not { IsSignUpReward: false };
    /// <summary>
    /// Only null falls through to the next source: an empty list in the options stays empty and
    /// does not bring in the configured reward.
    /// </summary>
    List<SignUpRewardData> Rewards => Options?.Rewards ?? config.Data?.Rewards ?? [];

    public static void OpenForSignUp(UiBuilder uiBuilder, UiRootType root = UiRootType.Local) =>
        uiBuilder.CreateWindowWithOptions<SignupClaimWindow>(new SignupClaimWindowOptions(), root);

    /// <summary>Acts once.</summary>
    public void GetReward()
    {
        if (!isOpen)
            return;
        // Cleared before anything is granted, so a second press while the window is closing
        // returns at the check above.
        isOpen = false;

        granter.Grant(Rewards, IsSignUpReward ? "SignUp" : "SignUpEarnTab");
        if (IsSignUpReward)
        {
            visit.ReportRewardClaimed();
            saver.SetUsed();
            signals.Fire<SignInRewardClaimed>();
        }
        else
        {
            // Marked before the signal is built, so the pending count that it carries is read
            // after this notification has been marked.
            saver.MarkEarnNotificationGranted(Options.EarnNotificationId);
            signals.Fire(new SignUpEarnRewardClaimed(
                levelProvider.CurrentLevelNumber, Options.EarnNotificationId, saver.PendingEarnNotificationsCount));
        }

        signals.Fire<ResumeInput>();
        Close();
    }

    protected override void Prepare()
    {
        mrecSuppressor.Hold(this);
        advertiser.HideBanner();

        // The visit is settled by now. If this window has to give way to another, only the mark brings the reward back.
        if (IsSignUpReward && !saver.Used)
            saver.SetRewardClaimed();
        // Build sets the text for a linked account, so only the earn payout has to replace it.
        if (!IsSignUpReward)
            reasonText.Node.Require<LocalizedText>().SetKey("signup_claim_earned");
    }

    protected override void Start()
    {
        advertiser.HideBanner();
        if (!HasSomethingToClaim())
        {
            // Input has not been blocked yet on this path, so there is nothing to resume; the
            // banner hidden by Prepare comes back through BeforeClosing.
            Close();
            return;
        }

        // Set only after the check, which looks for any claim window with this flag and could
        // otherwise find this one.
        isOpen = true;
        signals.Fire<BlockInput>();
        // An empty list is logged but does not close the window; the collect button still runs the
        // whole of GetReward.
        if (Rewards.Count == 0)
            SignUpLog.Warning("Nothing to grant — the reward list is empty.", Tag);
        rewardsTransform.Show(Rewards);
    }

    protected override void BeforeClosing() => showBanner.Run();

    protected override void OnDestroy() => mrecSuppressor.Release(this);

    [Template("UI/" + nameof(SignupClaimWindow))]
    static SignupClaimWindow Build() => Kit.Dialog<SignupClaimWindow>("signup_claim_title", window =>
    [
        Kit.Hero(SignUpKit.OpenPresent),
        window.reasonText = Kit.Text("signup_claim_linked"),
        window.rewardsTransform = SignUpRewardsRow.Build(),
        Kit.Button("signup_collect", window.GetReward, size: Size.WideButton),
    ], Tone.Pink);

    /// <summary>
    /// An open claim window of either kind refuses this one, before the reason for opening it is
    /// looked at.
    /// </summary>
    bool HasSomethingToClaim()
    {
        if (uiBuilder.CurrentWindows.Exists(window => window is SignupClaimWindow { isOpen: true }))
            return false;
        if (IsSignUpReward)
            return !saver.Used;
        if (!string.IsNullOrEmpty(Options.EarnNotificationId))
            return true;

        SignUpLog.Warning("Earn Tab payout without a notification id; closing.", Tag);
        return false;
    }
}
