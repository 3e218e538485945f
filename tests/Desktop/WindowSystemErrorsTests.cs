using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class WindowSystemErrorsTests
{
    const uint Window = 0x400007, Drawable = 0x400009, Other = 0x600001;

    // A bad window, a bad drawable and an extension's code (the graphics extension's bad drawable is 169 here).
    [Theory]
    [InlineData(3, Window, true)]
    [InlineData(9, Drawable, true)]
    [InlineData(169, Drawable, true)]
    [InlineData(169, Window, true)]
    [InlineData(3, Other, false)]
    [InlineData(147, Other, false)]
    [InlineData(200, 0u, false)]
    [InlineData(8, Window, false)]
    [InlineData(2, Drawable, false)]
    public void Only_an_error_about_the_games_own_window_or_drawable_takes_the_window_away(byte code, uint resource,
        bool isGone) =>
        Assert.Equal(isGone, WindowSystemErrors.IsAboutTheWindow(code, resource, Window, Drawable));
}
