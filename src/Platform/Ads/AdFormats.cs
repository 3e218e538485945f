using System.Drawing;

namespace Platform.Ads;

/// <summary>The notifications that every ad format raises.</summary>
public interface IAdFormat
{
    event Action<MediatedAd>? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<MediatedAd>? Clicked;
    event Action<MediatedAd>? RevenuePaid;
}

/// <summary>A format that covers the game. A loaded ad is good for one show, which ends hidden or failed.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<MediatedAd>? Displayed;
    event Action<MediatedAd, AdError>? DisplayFailed;
    event Action<MediatedAd>? Hidden;

    void SetExtraParameter(string? adUnitId, string name, string value);
    void Load(string? adUnitId);
    bool IsReady(string? adUnitId);
    void Show(string? adUnitId, string placement);
}

public interface IRewardedAds : IFullScreenAds
{
    event Action<MediatedAd>? RewardReceived;
}

/// <summary>
/// A format that shares the screen with the game and loads by itself. Positions and sizes are in density-independent
/// units from the top left of the screen.
/// </summary>
public interface IInlineAds : IAdFormat
{
    event Action<MediatedAd>? Expanded;
    event Action<MediatedAd>? Collapsed;

    /// <summary>Creates the unit's view at the bottom centre of the screen.</summary>
    void Create(string? adUnitId);

    void SetBackgroundColor(string? adUnitId, Color color);
    void SetAutoRefresh(string? adUnitId, bool isOn);
    void SetPlacement(string? adUnitId, string placement);
    void Show(string? adUnitId);
    void Hide(string? adUnitId);
    void MoveTo(string? adUnitId, float x, float y);

    /// <summary>Where the unit's view lies; all zero when there is none.</summary>
    RectangleF GetLayout(string? adUnitId);
}
