/*
 * Proves that the driver and the gallery's text checks do fail when they should. Each test puts
 * controls or texts on a canvas above the running game through Show, or logs an error, and expects
 * a particular complaint.
 */
using Nembra.Style;
using Playtest.Gallery;

namespace Tests.Playtest;

// The driver's own checks: were they unable to fail, every scenario would pass.
public sealed class PlayerTests : IDisposable
{
    readonly Player player = Player.OnBoard("0001 111. 0...");

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_control_that_a_player_could_not_use_cannot_be_clicked()
    {
        var button = Show(Kit.Button("continue"));
        var cover = Show(Kit.ClickBlocker());
        AssertRefused("it is covered");

        // Each obstacle is cleared before the next is set up, so that each refusal has its own
        // reason.
        cover.SetActive(false);
        button.IsInteractable = false;
        AssertRefused("it is switched off");

        button.IsInteractable = true;
        button.With(new CanvasGroup { Alpha = 0 });
        AssertRefused("it is invisible");

        // The button is still invisible here, so being off the screen must be reported ahead of
        // that.
        button.At(2000, 0);
        AssertRefused("it is off the screen");

        void AssertRefused(string reason) =>
            Assert.Contains(reason, Assert.Throws<PlaytestException>(() => player.Click(button)).Message);
    }

    [Fact]
    public void Only_an_expected_error_lets_the_run_go_on()
    {
        // Makes this player's host current, so that the errors logged below reach it.
        player.Expecting("harmless").Host.MakeCurrent();
        Log.Error("A harmless thing");
        player.Step();

        Log.Error("Something else");
        Assert.Contains("Something else", Assert.Throws<PlaytestException>(() => player.Step()).Message);
    }

    [Fact]
    public void The_gallery_notices_each_kind_of_bad_text()
    {
        // Each child has one fault, in the order in which the checks below expect them.
        Show(Kit.Column(
            Kit.Label(TextStyles.Button, "Far too long for its box").Boxed(80, 60),
            Kit.Text("nosuchkey"),
            Kit.Label(TextStyles.Body, "漢"),
            Kit.Label(TextStyles.Body, "Level {0}"),
            Kit.Label(TextStyles.Body, "On the edge").CenteredOn(Anchor.Center, 540),
            Kit.Label(TextStyles.Caption.Resized(20), "Fine print")));

        // Assert.Collection needs exactly these six faults, so a text reported twice fails too.
        // The fine print of size 20 comes out at 10.0 px, half its size, in this window.
        Assert.Collection(TextChecks.Faults(player.Step().Host),
            fault => Assert.EndsWith("overflows its box", fault),
            fault => Assert.EndsWith("is a raw key", fault),
            fault => Assert.Contains("U+6F22", fault),
            fault => Assert.EndsWith("shows its markup", fault),
            fault => Assert.EndsWith("runs off the screen", fault),
            fault => Assert.Contains("\"Fine print\" is set at 10.0 px, under the 11 px", fault));
    }

    T Show<T>(T item) where T : ISceneItem
    {
        player.Host.MakeCurrent();
        // The high layer keeps the test canvas above the game's own, which could otherwise cover
        // the item.
        player.Host.Scenes.Active.Add(Canvas.Create("Test", Layers.System + 1000).Holding(item));
        return item;
    }
}
