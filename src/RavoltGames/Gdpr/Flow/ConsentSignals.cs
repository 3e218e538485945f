/*
 * Declares two signals without data, told apart by type alone.
 */
namespace RavoltGames.Gdpr.Flow;

public sealed record InGameConsentFlowStarting;

public sealed record NativeConsentFlowStarting;
