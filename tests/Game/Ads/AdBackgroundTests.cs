/*
 * Runs the game headless with local ads and checks where an inline ad and the panel behind it lie,
 * and when they come and go. The tests set the window or the ad switches before launching, let
 * some time pass for the views to appear, then compare world bounds or the advertiser's visible
 * flags. Clicks are judged by the signals they cause.
 */
using Game.Ads.Backgrounds;
using Game.Ads.Commands;
using Game.Shared.Shop.Buttons;
using Game.Shared.Signals;
using Nembra.Ads;
using Platform.Local.Ads;
using RavoltGames.Shop.Views;
using Tests.Nembra.Ads;

namespace Tests.Game.Ads;

public sealed class AdBackgroundTests : IDisposable
{
    /// <summary>
    /// Level 7 is past the LevelToShowMRec of 6, so ShowMrecCommand can bring up the rectangle.
    /// </summary>
    readonly Player player = new Player().AtLevel(7).WithConfig("interstitial", "{ LevelToShowMRec: 6 }");

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(false, 540, 960, 140)]
    [InlineData(true, 540, 960, 680)]
    [InlineData(true, 1500, 700, 680)]
    public void An_ad_lies_on_its_panel_in_its_room_beside_a_working_button(bool isRectangle, int width, int height, float room)
    {
        player.WithWindow(new(width, height)).LaunchWithAds();
        if (isRectangle)
            player.Resolve<ShowMrecCommand>().Run();

        var ad = Assert.Single(player.Wait(0.5f).FindAll<InlineAdView>()).RectNode.WorldBounds.Ground;
        var panel = Assert.Single(player.FindAll<AdBackgroundView>()).RectNode.WorldBounds.Ground;
        // Two opposite corners are enough for upright rectangles; the 0.01 absorbs rounding where
        // the edges meet.
        Assert.True(panel.Grow(0.01f).Contains(ad.Min) && panel.Grow(0.01f).Contains(ad.Max));
        Assert.Equal(0, ad.Center.X, 0.01f);
        // The panel's top, measured up from the bottom of the camera's view in canvas pixels, may
        // fall at most 40 short of the room: 100 to 140 for the banner.
        Assert.InRange((panel.Max.Y - Camera.View.Ground.Min.Y) * Canvas.PixelsPerUnit, room - 40, room);
        Assert.Single(player.Click<NoAdsBackgroundButton>().Heard<ShowNoAdsOffer>());
    }

    [Fact]
    public void In_a_tall_window_the_banner_and_its_panel_keep_to_the_window_bottom_and_take_clicks_there()
    {
        player.WithWindow(new(400, 900)).LaunchWithAds();
        var ad = Assert.Single(player.Wait(0.5f).FindAll<InlineAdView>());
        var panel = Assert.Single(player.FindAll<AdBackgroundView>());
        var screen = player.Host.Screen;
        // Positions are read afresh at each call, so the same check serves after the window is
        // resized. Window Y grows downwards, which puts the bottom edge at the window's height.
        void AtBottom(float windowHeight)
        {
            foreach (Component view in (ReadOnlySpan<Component>)[ad, panel])
                Assert.Equal(windowHeight, screen.ToWindow(player.Host.Camera.WorldToScreen(view.RectNode.WorldBounds.Ground.Min.OnGround())).Y, 1f);
        }

        // At a width of 400, a canvas shaped 540 by 960 is about 711 high. If it filled the
        // window, AtBottom could not tell the two bottoms apart.
        Assert.True(screen.Viewport.Max.Y < 750, "The canvas should end well above the window's bottom.");
        AtBottom(900);
        Assert.Single(player.Tap(ad).Heard<AdClicked>());
        Assert.Single(player.Tap(panel.NoAdsBackgroundButton).Heard<ShowNoAdsOffer>());

        // Back to the canvas's own shape, they lie at its bottom as before.
        player.WithWindow(new(540, 960)).Step();
        AtBottom(960);
    }

    [Fact]
    public void The_rectangle_gives_way_to_a_shop_opened_over_the_result_window()
    {
        var advertiser = player.LaunchWithAds().Fire(new LevelCompletingDebug()).Resolve<IAdvertiser>();
        player.WaitUntil(() => advertiser.IsMrecVisible).WaitUntilStill().Click<AnimatedOpenShopButton>();
        var shop = player.WaitFor<ShopWindow>();
        // The two ads trade places while the shop is open, and closing it must swap them back with
        // no wait.
        Assert.Equal((false, true), (advertiser.IsMrecVisible, advertiser.IsBannerVisible));

        shop.Close();
        Assert.Equal((true, false), (advertiser.IsMrecVisible, advertiser.IsBannerVisible));
    }

    [Fact]
    public void No_panel_is_left_behind_an_ad_that_is_hidden_at_once_or_never_loads()
    {
        player.LaunchWithAds().Resolve<ShowMrecCommand>().Run();
        // The hide comes 0.1 seconds after the request; the full second that follows would reveal
        // a panel arriving late.
        player.Wait(0.1f).Resolve<IAdvertiser>().HideMrec();
        Assert.False(player.Wait(1).Sees<AdBackgroundView>());

        player.WithSwitches(new AdSwitches { NoFill = true }).LaunchWithAds().Resolve<ShowMrecCommand>().Run();
        Assert.False(player.Wait(1).Sees<AdBackgroundView>());
    }
}
