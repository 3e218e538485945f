/*
 * Runs one inline ad that stays on the screen and is replaced from time to time. Create starts a
 * loop that loads the first ad on the next frame and tries again at each interval. Show, Hide and
 * MoveTo only change the wanted state, and Refresh applies it to the view, so they work in any
 * order with Create. The view is built when an ad is both loaded and shown, and that is also when
 * its revenue is reported.
 */
using System.Drawing;
using Platform.Ads;

namespace Platform.Local.Ads;

/// <summary>
/// The banner or the medium rectangle. It has one view, whichever unit is named, and may be shown before it is created.
/// </summary>
sealed class LocalInlineAds(string format, Vector2 size, double revenue, HouseAdServer server, AdStage stage, Clock clock)
    : IInlineAds
{
    const float RefreshInterval = 30;

    /// <summary>
    /// In dp from the top left corner, with y counting downwards. The start is the bottom centre: a
    /// banner of 300 by 50 begins at half of the width left over, and 50 above the lower edge.
    /// </summary>
    Vector2 position = new((AdStage.Size.X - size.X) / 2, AdStage.Size.Y - size.Y);
    /// <summary>
    /// Null until Create is called. The empty string is a created unit without a name.
    /// </summary>
    string? unit;
    string placement = "";
    HouseAd? ad;
    InlineAdView? view;
    bool isShown;
    bool refreshes = true;
    /// <summary>
    /// Belongs to the current ad: hiding and showing it again does not pay twice.
    /// </summary>
    bool isPaidFor;
    bool hasFailed;

    public event Action<MediatedAd>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<MediatedAd>? Clicked;
    public event Action<MediatedAd>? RevenuePaid;

    // A house ad keeps its size.
    public event Action<MediatedAd>? Expanded { add { } remove { } }
    public event Action<MediatedAd>? Collapsed { add { } remove { } }

    public bool HasAd => ad is not null;

    /// <summary>
    /// Needs both an ad and a unit. Load sees to that, as it runs only after Create and sets the ad
    /// before using this.
    /// </summary>
    MediatedAd Info => HouseAdServer.Describe(ad!, unit!, format, placement, revenue);

    public void Create(string? adUnitId)
    {
        if (unit is not null)
            return;

        unit = adUnitId ?? "";
        KeepLoaded().Forget();
    }

    // A house ad fills its view, so no background ever shows.
    public void SetBackgroundColor(string? adUnitId, System.Drawing.Color color)
    {
    }

    public void SetAutoRefresh(string? adUnitId, bool isOn) => refreshes = isOn;

    public void SetPlacement(string? adUnitId, string placement) => this.placement = placement;

    public void Show(string? adUnitId) => SetShown(true);

    public void Hide(string? adUnitId) => SetShown(false);

    public void MoveTo(string? adUnitId, float x, float y)
    {
        position = new(x, y);
        Refresh();
    }

    /// <summary>
    /// Empty while the ad is neither created nor shown, and after a failed load with no ad to fall
    /// back on. Otherwise it is the full rectangle, even before the first ad has loaded or while
    /// the ad is hidden.
    /// </summary>
    public RectangleF GetLayout(string? adUnitId) =>
        (unit is null && !isShown) || (hasFailed && !HasAd) ? default : new(position.X, position.Y, size.X, size.Y);

    void SetShown(bool shown)
    {
        isShown = shown;
        Refresh();
    }

    async Task KeepLoaded()
    {
        await clock.NextFrame();
        Log.Guard(Load);
        while (true)
        {
            await clock.DelayUnscaled(RefreshInterval);
            // A turn that is skipped is not made up for: an ad shown just afterwards keeps its
            // content until the next interval ends.
            if (isShown && refreshes && !stage.IsCovered)
                Log.Guard(Load);
        }
    }

    void Load()
    {
        var error = server.FindLoadError(unit!);
        // A failed load leaves the previous ad and its view in place.
        hasFailed = error is not null;
        if (error is not null)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        // The old view was built for the old ad, so it goes, and the null makes Refresh build
        // another. The new ad has yet to be paid for.
        view?.Node.Destroy();
        (ad, view, isPaidFor) = (server.Next(), null, false);
        Refresh();
        Loaded?.Invoke(Info);
    }

    void Refresh()
    {
        view?.SetActive(isShown);
        if (!isShown || ad is null)
            return;

        view ??= stage.AddInline(InlineAdView.Create(ad, size, () => Clicked?.Invoke(Info)));
        // The pinned offset counts upwards, hence the minus: a y of 100 dp becomes -100 times
        // PixelsPerDp.
        view.Pinned(Anchor.TopLeft, position.X * AdStage.PixelsPerDp, -position.Y * AdStage.PixelsPerDp);
        if (!isPaidFor)
            Pay(Info).Forget();
    }

    async Task Pay(MediatedAd impression)
    {
        // Set before the wait, so another Refresh in the same frame does not report the impression
        // again. The wait also puts RevenuePaid after the Loaded event of the same load.
        isPaidFor = true;
        await clock.NextFrame();
        RevenuePaid?.Invoke(impression);
    }
}
