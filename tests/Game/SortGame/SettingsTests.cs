/*
 * Reads animation settings from JSON with the names CubeRaiseDuration, CubeRaiseEase and
 * CubPutDownEase and checks that their values arrive in FirstCubeRaiseDuration, FirstCubeRaiseEase
 * and CubePutDownEase.
 */
using Game.SortGame.Settings;
using Newtonsoft.Json;

namespace Tests.Game.SortGame;

public sealed class SettingsTests
{
    [Fact]
    public void An_asset_with_the_old_member_names_still_fills_the_new_members()
    {
        var settings = JsonConvert.DeserializeObject<SortCubeAnimationsSettings>(
            "{ CubeRaiseDuration: 2, CubeRaiseEase: 'InBack', CubPutDownEase: 'OutSine' }", AssetJson.Settings)!;

        Assert.Equal(
            (2, Ease.InBack, Ease.OutSine),
            (settings.FirstCubeRaiseDuration, settings.FirstCubeRaiseEase, settings.CubePutDownEase));
    }
}
