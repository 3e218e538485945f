namespace Nembra.Ads;

/// <summary>The saved no-ads switch. It removes every format but rewarded ads.</summary>
public interface IAdDisabler
{
    event Action? AdsDisabled;
    event Action? AdsEnabled;

    bool ShouldDisableAds { get; }

    void RemoveAds();
    void Reset();
}
