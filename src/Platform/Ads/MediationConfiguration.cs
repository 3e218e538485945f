/*
 * Describes the player's country and consent situation to users of the ad mediation.
 */
namespace Platform.Ads;

public sealed record MediationConfiguration(
    string CountryCode, ConsentFlowUserGeography ConsentFlowUserGeography, ConsentDialogState ConsentDialogState)
{
    /// <summary>
    /// One shared instance, equal by value to any other with these contents.
    /// </summary>
    public static MediationConfiguration Unknown { get; } = new("", ConsentFlowUserGeography.Unknown, ConsentDialogState.Unknown);
}

public enum ConsentFlowUserGeography
{
    Unknown = 0,
    Gdpr = 1,
    Other = 2,
}

public enum ConsentDialogState
{
    Unknown = 0,
    Applies = 1,
    DoesNotApply = 2,
}
