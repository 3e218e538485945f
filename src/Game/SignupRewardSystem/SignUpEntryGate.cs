using Game.Shared.Levels;
using Game.SignupRewardSystem.Sdk;
using RavoltGames.Tools.Identifiers;

namespace Game.SignupRewardSystem;

/// <summary>Decides whether the sign-up feature may show itself to this player.</summary>
public sealed class SignUpEntryGate(
    SignupRewardSystemConfig config,
    ISignupRewardSystemSaver saver,
    ISignUpSdkService sdk,
    ILevelProvider levelProvider,
    AdvertisingIdHelper ids)
{
    public bool CanShowLinkedEntry => config.Data?.Features is { MainMenuButton: true } && sdk.HasLinkedEntryPoint;

    public async Task<bool> CanInviteAsync() =>
        config.Data is { Enabled: true } data
        && sdk.IsEnabled
        && !saver.Used
        && levelProvider.CurrentLevelNumber >= data.StartFromLevel
        && await ids.HasRequiredIds()
        && await sdk.WaitUntilReadyAsync()
        && sdk.CanShowSignUpEntry;

    // Asked again at the end: the wait may bring the news that the player is linked, and this answer may be the last one.
    public async Task<bool> CanShowButtonAsync() => CanShowLinkedEntry || await CanInviteAsync() || CanShowLinkedEntry;
}
