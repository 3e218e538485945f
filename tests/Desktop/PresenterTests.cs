/*
 * Checks how two presenters bring pictures to the screen by running them against a fake set of
 * buffers that logs each call as a short text. A test drives a presenter through frames, changes
 * the fake's window or drawable size between them, and compares the log with the exact calls
 * expected. Taking the log also empties it, so where a test takes it decides which calls an
 * assertion covers. The fake makes assertions of its own, so a copy at the wrong size fails inside
 * the presenter's call.
 */
using Desktop;
using Desktop.Drawing;

namespace Tests.Desktop;

public sealed class PresenterTests
{
    static readonly PixelSize Usual = new(540, 960), Grown = new(720, 1100);
    /// <summary>
    /// Smaller than both windows and away from the origin, so the log tells it from a whole copy.
    /// </summary>
    static readonly Rect Part = new(10, 20, 30, 40);

    [Fact]
    public void Once_a_swap_gives_the_back_buffer_the_windows_size_it_keeps_the_picture_and_only_changed_parts_reach_the_screen()
    {
        var buffers = new Buffers(Usual);
        var presenter = new PartCopyPresenter(buffers);

        // Nothing is kept yet, so Ready is false, and Show must copy the whole picture although it
        // is handed only Part.
        Assert.False(presenter.Ready(Usual));
        presenter.Show(Usual, [Part]);
        var first = buffers.Take();
        Assert.True(presenter.Ready(Usual));
        // The first frame made no such call, which is why its expected log has no draw entry.
        presenter.Target();
        presenter.Show(Usual, [Part]);

        Assert.Equal(["texture 540x960", "swap", "to back buffer whole", "to screen whole"], first);
        Assert.Equal(["draw into back buffer", "to screen 1 part"], buffers.Take());
        Assert.Equal((KeptPicture.BackBuffer, Usual, true), (presenter.Place, presenter.Size, presenter.IsOnScreen));
    }

    [Fact]
    public void A_grown_window_swaps_once_before_any_picture_goes_into_its_back_buffer_and_shows_the_last_one_until_its_own()
    {
        var buffers = new Buffers(Usual);
        var presenter = Shown(buffers);

        buffers.Window = Grown;
        presenter.Follow(Grown);
        // No new picture exists yet: the old one must be saved to the texture before the swap,
        // then stretched from 540x960 over the grown back buffer.
        var held = presenter.ShowAgain(Grown);
        // Read before the next Show, which changes all three values.
        var whileHeld = (presenter.Place, presenter.Size, presenter.IsOnScreen);
        var kept = buffers.Take();
        Assert.False(presenter.Ready(Grown));
        presenter.Target();
        presenter.Show(Grown, [Part]);

        Assert.True(held);
        Assert.Equal(["back buffer to texture", "swap", "to back buffer stretched", "to screen whole"], kept);
        Assert.Equal((KeptPicture.Texture, Usual, false), whileHeld);
        // No swap here, since the one made while holding the old picture already brought the
        // drawable to 720x1100.
        Assert.Equal(["texture 720x1100", "draw into texture", "to back buffer whole", "to screen whole"], buffers.Take());
        Assert.Equal((KeptPicture.BackBuffer, Grown, true), (presenter.Place, presenter.Size, presenter.IsOnScreen));
    }

    // The window system may give the window its new size only after the swap that was to take it.
    [Fact]
    public void A_back_buffer_that_a_swap_left_at_its_old_size_is_swapped_again_once_the_drawable_has_changed()
    {
        var buffers = new Buffers(Usual);
        var presenter = Shown(buffers);

        buffers.Window = Grown;
        buffers.Lags = true;
        // Two frames at the new size may cost one swap only: the first left the drawable at
        // 540x960, and nothing has changed since to make another worthwhile.
        Frame(presenter, Grown);
        Frame(presenter, Grown);
        var lagging = (presenter.Place, presenter.IsOnScreen, buffers.Take().Count(call => call == "swap"));
        buffers.Lags = false;
        // Changed by hand before the frame, so the presenter meets a new drawable size without
        // having swapped for it.
        buffers.Drawable = Grown;
        Frame(presenter, Grown);

        Assert.Equal((KeptPicture.Texture, true, 1), lagging);
        Assert.Equal(["draw into texture", "swap", "to back buffer whole", "to screen whole"], buffers.Take());
        Assert.Equal((KeptPicture.BackBuffer, true), (presenter.Place, presenter.IsOnScreen));
    }

    // As a hidden window is, when pictures are drawn at a size that it has not.
    [Fact]
    public void A_drawable_that_keeps_a_size_of_its_own_is_swapped_once_and_the_texture_keeps_the_picture()
    {
        var buffers = new Buffers(Usual) { Lags = true };
        var presenter = new PartCopyPresenter(buffers);

        // The drawable stays 540x960 while each frame asks for 720x1100; swapping at every
        // mismatch would log five swaps instead of one.
        for (var frame = 0; frame < 5; frame++)
        {
            presenter.Ready(Grown);
            presenter.Show(Grown, [Part]);
        }
        var again = presenter.ShowAgain(Grown);

        Assert.Single(buffers.Take(), call => call == "swap");
        Assert.False(again);
        Assert.Equal((KeptPicture.Texture, true), (presenter.Place, presenter.IsOnScreen));
    }

    [Fact]
    public void A_screen_that_lost_its_picture_is_shown_all_of_it_again_and_one_that_did_not_nothing()
    {
        var buffers = new Buffers(Usual);
        var presenter = Shown(buffers);

        var untouched = presenter.ShowAgain(Usual);
        presenter.Refresh();
        var refreshed = presenter.ShowAgain(Usual);

        Assert.False(untouched);
        Assert.True(refreshed);
        // A single entry for two ShowAgain calls proves that the one before Refresh copied
        // nothing.
        Assert.Equal(["to screen whole"], buffers.Take());
    }

    [Fact]
    public void Swapping_every_picture_in_whole_copies_each_whole_into_the_back_buffer_and_a_new_size_stretched_until_its_own()
    {
        // With copiesParts off, Swap and ToScreen fail the test as soon as the presenter calls
        // them.
        var buffers = new Buffers(Usual, copiesParts: false);
        var presenter = new SwapPresenter(buffers);

        Frame(presenter, Usual);
        Frame(presenter, Usual);
        var untouched = presenter.ShowAgain(Usual);
        presenter.Refresh();
        var refreshed = presenter.ShowAgain(Usual);
        buffers.Window = Grown;
        presenter.Follow(Grown);
        var stretched = presenter.ShowAgain(Grown);
        Frame(presenter, Grown);

        Assert.False(presenter.ShowsChanges);
        Assert.Equal((false, true, true), (untouched, refreshed, stretched));
        // Row by row: the first frame, the second, the refresh, the stretched old picture, and the
        // first frame at the new size. The ShowAgain before the refresh adds no row.
        Assert.Equal(
        [
            "texture 540x960", "draw into texture", "to back buffer whole",
            "draw into texture", "to back buffer whole",
            "to back buffer whole",
            "to back buffer stretched",
            "texture 720x1100", "draw into texture", "to back buffer whole",
        ], buffers.Take());
        Assert.Equal((Grown, true), (presenter.Size, presenter.IsOnScreen));
    }

    /// <summary>A presenter whose back buffer keeps the picture of a window of the buffers' size, with nothing to tell.</summary>
    static PartCopyPresenter Shown(Buffers buffers)
    {
        var presenter = new PartCopyPresenter(buffers);
        Frame(presenter, buffers.Window);
        Assert.Equal(KeptPicture.BackBuffer, presenter.Place);
        // Drops the setup frame's calls, so a test's log begins with its own.
        buffers.Take();
        return presenter;
    }

    /// <summary>
    /// Runs one frame in the order the presenters are driven in: follow the size, get ready, choose
    /// the target, show. It passes only Part, so a whole copy in the log is the presenter's choice.
    /// </summary>
    static void Frame(IPresenter presenter, PixelSize window)
    {
        presenter.Follow(window);
        presenter.Ready(window);
        presenter.Target();
        presenter.Show(window, [Part]);
    }

    /// <summary>Tells what is done with the buffers, and has a drawable that takes the window's size when it is swapped.</summary>
    sealed class Buffers(PixelSize window, bool copiesParts = true) : IScreenBuffers
    {
        readonly List<string> calls = [];
        /// <summary>
        /// Size of the texture last made, against which both texture copies are checked.
        /// </summary>
        PixelSize texture;

        /// <summary>The size that the window system has given the window.</summary>
        public PixelSize Window { get; set; } = window;

        /// <summary>Whether a swap leaves the drawable at the size that it has.</summary>
        public bool Lags { get; set; }

        public PixelSize Drawable { get; set; } = window;

        public List<string> Take()
        {
            // Copied before the clear, which would otherwise empty the caller's list too.
            var taken = calls.ToList();
            calls.Clear();
            return taken;
        }

        public PixelSize Swap()
        {
            Assert.True(copiesParts, "A presenter that swaps nothing itself swapped.");
            calls.Add("swap");
            if (!Lags)
                Drawable = Window;
            // While Lags is set this is the old size, so a caller learns from the result whether
            // the swap took effect.
            return Drawable;
        }

        public void MakeTexture(PixelSize size)
        {
            texture = size;
            calls.Add($"texture {size}");
        }

        /// <summary>
        /// The parameter hides the field of the same name, which holds a size.
        /// </summary>
        public void DrawInto(bool texture) => calls.Add(texture ? "draw into texture" : "draw into back buffer");

        public void TextureToBackBuffer(PixelSize picture, PixelSize window, ReadOnlySpan<Rect> parts)
        {
            Assert.Equal(texture, picture);
            // A size mismatch is logged as stretched whatever the parts are, so 540x960 into
            // 720x1100 never reads as whole.
            calls.Add(picture != window ? "to back buffer stretched" : $"to back buffer {Parts(window, parts)}");
        }

        public void BackBufferToTexture(PixelSize size)
        {
            Assert.Equal(texture, size);
            calls.Add("back buffer to texture");
        }

        public void ToScreen(PixelSize backBuffer, ReadOnlySpan<Rect> parts)
        {
            Assert.True(copiesParts, "Parts went to a screen that cannot take them.");
            calls.Add($"to screen {Parts(backBuffer, parts)}");
        }

        public void Dispose() { }

        /// <summary>
        /// Whole means exactly one rectangle, from the origin and of the full size; for 540x960,
        /// Part alone gives "1 part".
        /// </summary>
        static string Parts(PixelSize window, ReadOnlySpan<Rect> parts) =>
            parts is [var only] && only == new Rect(Vector2.Zero, window.ToVector()) ? "whole" : $"{parts.Length} part";
    }
}
