using System.Diagnostics;
using Desktop;
using Desktop.Drawing;
using Nembra.Style;
using Tests.Engine;

namespace Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly BareHost bare = new();

    public RendererTests() => bare.Show(Image.Create(Blue).Stretched().Bleeding());

    public void Dispose() => bare.Dispose();

    [DisplayFact]
    public void Ink_tint_and_opacity_mix_without_a_dark_fringe()
    {
        bare.Show(Image.Create(new Sprite("Art/Icons/plus", Red)).Sized(300).Tinted(Color.White.WithAlpha(0.5f)));

        using var picture = bare.Host.Photograph();

        AssertColor(new Color(0.5f, 0, 0.5f), At(picture, 0, 0));
        Assert.All(Enumerable.Range(-200, 400).Select(x => At(picture, x, x)),
            pixel => Assert.Equal(1, pixel.R + pixel.B, 0.02f));
    }

    [DisplayFact]
    public void Fills_slices_clips_and_masks_cut_where_they_should()
    {
        bare.Show(
            Filled(FillMethod.Radial, 0.625f).At(-300, 600),
            Filled(FillMethod.LeftToRight, 0.25f).At(0, 600),
            Filled(FillMethod.BottomToTop, 0.25f).At(300, 600),
            Kit.Box(Red, radius: 40).Sized(1000, 200).At(0, 300),
            Kit.Box(Color.White, radius: 40).Sized(1000, 200).With(new Mask()).Holding(Image.Create(Red).Sized(2000, 300)),
            Kit.Disc(Color.White, 200).At(0, -400).With(new Mask { IsInverted = true }).Holding(Image.Create(Red).Sized(400)));

        using var picture = bare.Host.Photograph();

        (int X, int Y)[] painted =
            [(-250, 650), (-320, 520), (-70, 600), (300, 530), (475, 375), (475, 75), (90, -310), (150, -400)];
        (int X, int Y)[] clear =
            [(-380, 580), (-350, 650), (-30, 600), (300, 570), (495, 395), (495, 95), (0, 120), (0, -400), (0, -310)];
        Assert.All(painted, point => AssertColor(Red, At(picture, point.X, point.Y)));
        Assert.All(clear, point => AssertColor(Blue, At(picture, point.X, point.Y)));

        static Image Filled(FillMethod method, float amount) =>
            Image.Create(Red).Sized(200).Also(image => (image.Fill, image.FillAmount) = (method, amount));
    }

    [DisplayFact]
    public void Outlined_Latin_and_Cyrillic_letters_lie_in_the_box_that_was_measured_at_any_window_size()
    {
        var label = Label.Create(BareHost.Type with { Size = 200, Outline = 0.05f, OutlineColor = Red }, "HЩH").Sized(900, 300);
        bare.Show(label);

        foreach (var window in new Vector2[] { new(540, 960), new(1300, 1500) })
        {
            bare.Host.Screen.Resize(window);
            using var picture = bare.Host.Photograph();

            var row = Enumerable.Range(0, picture.Size.Width).Select(x => picture[x, picture.Size.Height / 2 - 20]).ToList();
            var inked =
                (row.FindLastIndex(pixel => pixel == Red) - row.FindIndex(pixel => pixel == Red)) / bare.Host.Screen.Scale;
            var stems = row.Where(pixel => pixel == Red || pixel == Color.White).ToList();
            Assert.Equal(label.Layout.Extent.X, inked, 15f);
            Assert.Equal(7, stems.Zip(stems.Skip(1)).Count(pair => pair == (Red, Color.White)));
        }
    }

    [DisplayFact]
    public void A_scale_tween_costs_a_few_textures_and_texts_that_are_gone_give_theirs_back()
    {
        var counter = Label.Create(BareHost.Type).Wide(200);
        var icon = Image.Create(new Sprite("Art/AppIcon")).Sized(400);
        bare.Show(icon, counter);
        icon.ScaleTo(1.5f, 1).From(0).Yoyo();

        var (madeForTween, keptOfTexts) = Studio.Use(bare.Host, studio =>
        {
            using var renderer = new Renderer(new Rasterizer(new Resources(Composition.AssetsDirectory)), studio.Graphics);
            Draw(240, _ => "");
            var made = renderer.TexturesMade;
            Draw(240, frame => $"{frame}");
            return (made, renderer.TextureCount);

            void Draw(int frames, Func<int, string> text)
            {
                for (var frame = 0; frame < frames; frame++)
                {
                    counter.Text = text(frame);
                    bare.Host.Step();
                    renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
                }
            }
        });

        Assert.InRange(madeForTween, 2, 10);
        Assert.InRange(keptOfTexts, 1, 70);
    }

    [DisplayFact]
    public void A_missing_picture_is_logged_once_by_name_and_the_rest_is_drawn()
    {
        bare.Show(Image.Create(new Sprite("Art/AppIcon", Overlay: new Sprite("Art/none"))).Sized(300));

        bare.Host.Photograph().Dispose();
        using var picture = bare.Host.Photograph();

        Assert.Contains("Art/none.svg", Assert.Single(bare.Errors));
        AssertColor(Blue, At(picture, 0, 0));
    }

    [DisplayFact]
    public void Quads_on_one_page_go_in_one_draw_call_and_keep_their_order_where_they_overlap()
    {
        bare.Show(
            Image.Create(new Sprite("Art/Icons/plus", Red)).Sized(300).At(-100, 0),
            Image.Create(Green).Sized(200).At(50, 0),
            Image.Create(new Sprite("Art/Icons/plus", Color.White)).Sized(100).At(100, 0));

        var (drawCalls, covered) = Studio.Use(bare.Host, studio =>
        {
            using var renderer = NewRenderer(studio);
            renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
            using var kept = renderer.Kept();
            return (renderer.DrawCalls, new[] { At(kept, -100, 0), At(kept, 0, 0), At(kept, 100, 0) });
        });

        // The three, the backdrop beneath them, and the copy of the kept picture onto the screen.
        Assert.Equal(2, drawCalls);
        Assert.All(covered.Zip([Red, Green, Color.White]), pair => AssertColor(pair.Second, pair.First));
    }

    [DisplayFact]
    public void A_picture_with_no_row_of_its_own_left_goes_across_a_taller_one_before_a_new_page()
    {
        // Seven pictures, two to a row, take the page's height and leave the last row half empty; the small one that
        // follows finds no row of its height and no room to begin one.
        var tall = Enumerable.Range(0, 7)
            .Select(i => (ISceneItem)Image.Create(new Sprite("Art/Icons/plus", new Color(1, i / 10f, 0))).Sized(1000, 500))
            .ToArray();
        bare.Show([.. tall, Image.Create(new Sprite("Art/Icons/plus", Green)).Sized(100)]);

        var drawCalls = Studio.Use(bare.Host, studio =>
        {
            using var renderer = NewRenderer(studio);
            renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
            return renderer.DrawCalls;
        });

        // Everything, backdrop included, from one page, and the copy of the kept picture onto the screen.
        Assert.Equal(2, drawCalls);
    }

    [DisplayFact]
    public void A_full_page_begins_another_for_a_small_picture_but_gives_a_large_one_a_texture_of_its_own()
    {
        var (fullPages, isLargeOnAPage, smallPage) = Studio.Use(bare.Host, _ =>
        {
            using var atlas = new TextureAtlas();
            using var tall = new Raster(new PixelSize(1000, 500));
            using var large = new Raster(new PixelSize(300, 300));
            using var small = new Raster(new PixelSize(100, 100));
            // Eight of these, two to a row in four rows, take the whole page.
            var full = Enumerable.Range(0, 8).Select(_ => atlas.Add(tall).Id).Distinct().ToList();
            var (alone, onPage) = (atlas.Add(large), atlas.Add(small));
            var isShared = atlas.Shares(alone.Id);
            alone.Free();
            return (full, isShared, atlas.Shares(onPage.Id) ? onPage.Id : 0u);
        });

        Assert.Single(fullPages);
        Assert.False(isLargeOnAPage);
        Assert.NotEqual(0u, smallPage);
        Assert.DoesNotContain(smallPage, fullPages);
    }

    [DisplayFact]
    public void A_frame_that_draws_only_what_changed_shows_what_one_drawn_whole_would()
    {
        var mover = Image.Create(new Sprite("Art/Icons/plus", Red)).Sized(120);
        var counter = Label.Create(BareHost.Type with { Outline = 0.1f }).Wide(300).At(0, -500);
        bare.Show(
            Image.Create(new Sprite("Art/AppIcon")).Sized(500).Rotated(20),
            mover,
            Kit.Box(Red, radius: 40).Sized(600, 100).At(0, -100),
            Kit.Box(Color.White, radius: 40).Sized(400, 200).At(0, 400).With(new Mask()).Holding(Image.Create(Green).Sized(800, 300)),
            counter);

        var (redrawn, difference) = DrawFrames(12, frame =>
        {
            if (frame < 8)
            {
                mover.At(-400 + 60 * frame, 30 * frame);
                counter.Text = $"{10 + frame * 7}";
            }
        });

        Assert.InRange(difference, 0, 2);
        Assert.All(redrawn[1..8], region => Assert.InRange(region.Width * region.Height, 1, 0.25f * Canvas.Size.X * Canvas.Size.Y));
        Assert.True(redrawn[^1].IsEmpty);
    }

    [DisplayFact]
    public void A_quad_that_moves_in_the_order_redraws_only_where_it_was_and_is()
    {
        // A row of balls, as in a bottle; the first leaves it for the top of the order, where a poured ball flies.
        var balls = Enumerable.Range(0, 8)
            .Select(i => Image.Create(new Sprite("Art/Icons/plus", i % 2 == 0 ? Red : Green)).Sized(60).At(-280 + 80 * i, 0))
            .ToArray();
        var cover = Image.Create(Color.White).Sized(100).At(-200, 0);
        bare.Show([.. balls, cover]);

        var (redrawn, difference) = DrawFrames(6, frame =>
        {
            if (frame == 3)
                balls[0].Node.SortingOrder = 1;
            if (frame == 4)
                balls[0].At(-280, 200);
        });

        Assert.InRange(difference, 0, 2);
        var ball = 60 * bare.Host.Screen.Scale;
        // Over the cover now, so its place is drawn anew; then only where it was and where it went.
        Assert.InRange(redrawn[3].Width * redrawn[3].Height, 1, 2 * MathF.Pow(ball + 8, 2));
        Assert.InRange(redrawn[4].Width * redrawn[4].Height, 1, 4 * MathF.Pow(ball + 8, 2) + 200 * ball);
        Assert.True(redrawn[5].IsEmpty);
    }

    // A window's panel over the board: what moves wholly under it costs no drawing, but not where the panel shows it
    // through or where it reaches beyond the panel's edge.
    [DisplayTheory]
    [InlineData(1, 100, true)]
    [InlineData(0.9f, 100, false)]
    [InlineData(1, 480, false)]
    public void A_change_wholly_under_an_opaque_picture_is_not_drawn(float opacity, float height, bool isHidden)
    {
        var mover = Image.Create(new Sprite("Art/Icons/plus", Red)).Sized(120).At(0, height);
        bare.Show(mover);
        bare.Show(Kit.Box(Color.White.WithAlpha(opacity), radius: 40).Sized(800, 1000));

        var (redrawn, difference) = DrawFrames(6, frame => mover.At(10 * frame, height));

        Assert.InRange(difference, 0, 2);
        Assert.Equal(isHidden, redrawn[2..].All(region => region.IsEmpty));
    }

    // Rays that turn over a waiting window's panels: the still layers under them are laid from a picture of them, which shows
    // what a whole drawing would, and follows at once a layer under the rays that moves, and a window of a new size.
    [DisplayFact]
    public void Still_layers_under_a_turning_translucent_one_are_laid_from_their_picture_until_one_of_them_changes()
    {
        var under = Image.Create(new Sprite("Art/Icons/plus", Red)).Sized(300).At(-150, 200);
        var rays = Image.Create(new Sprite("Art/AppIcon")).Sized(900).Tinted(Color.White.WithAlpha(0.5f));
        bare.Show(Image.Create(new Sprite("Art/AppIcon")).Sized(700, 1200), under, rays,
            Image.Create(new Sprite("Art/Icons/plus", Green)).Sized(200).At(0, -500));

        var steps = Studio.Use(bare.Host, studio =>
        {
            // Calm, as a screen is where a window waits for the player.
            using var renderer = NewRenderer(studio);
            renderer.IsCalm = true;
            var steps = new List<(string Step, int Pictured, int Difference)>();
            // A snapshot makes each picture at the size it has at rest, which those that first came moving are drawn from
            // after it, as the snapshots are.
            renderer.Capture(bare.Host).Dispose();
            Frames(12, "turning");
            under.At(150, -100);
            Frames(1, "moved under the rays");
            Frames(12, "turning again");
            bare.Host.Screen.Resize(new Vector2(800, 1000));
            renderer.Capture(bare.Host).Dispose();
            Frames(1, "resized");
            Frames(12, "turning at the new size");
            renderer.IsCalm = false;
            Frames(1, "busy");
            return steps;

            void Frames(int count, string step)
            {
                for (var frame = 0; frame < count; frame++)
                {
                    rays.Rotated(rays.Node.Rotation + 3);
                    bare.Host.Step();
                    renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
                }
                using var kept = renderer.Kept();
                using var whole = renderer.Capture(bare.Host);
                steps.Add((step, renderer.LaidFromPicture, Difference(kept, whole)));
            }
        });

        Assert.All(steps, step => Assert.True(step.Difference <= 2, $"{step.Step}: {step.Difference} off a whole drawing"));
        // The backdrop, the blue one beneath it and the picture under the rays; not the one that moves, nor what is above it
        // then, and nothing in a window of a new size until it has turned there for a while, nor on a busy screen.
        Assert.Equal([3, 2, 3, 0, 3, 0], steps.Select(step => step.Pictured));
    }

    // Rays that fade towards their tips turn as over a waiting window: a calm frame redraws the box of the circle that they
    // sweep, not the larger one of the turned square that holds them, and shows what a whole drawing would.
    [DisplayFact]
    public void Turning_rays_redraw_only_the_box_of_the_circle_that_they_sweep()
    {
        var rays = Image.Create(Art.Rays).Sized(800).Tinted(Color.White.WithAlpha(0.5f));
        bare.Show(Image.Create(new Sprite("Art/Icons/plus", Red)).Sized(300).At(0, 250), rays);

        var calm = DrawFrames(10, frame => rays.Rotated(30 + 4 * frame), isCalm: true);
        var busy = DrawFrames(10, frame => rays.Rotated(30 + 4 * frame));

        Assert.InRange(calm.Difference, 0, 2);
        Assert.All(calm.Redrawn[3..], region =>
        {
            Assert.InRange(region.Width, 790, 820);
            Assert.InRange(region.Height, 790, 820);
        });
        // A busy frame, which has fewer parts for their draw calls, redraws the whole box that they turn in.
        Assert.All(busy.Redrawn[3..], region => Assert.True(region.Width > 1000));
    }

    // A glow and rays show only about their middles, and are painted on the octagon around what shows: the same pixels as on
    // the whole square, which a fill a hair short of full still paints, upright or turned.
    [DisplayTheory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_round_picture_painted_on_an_octagon_shows_what_its_whole_square_shows(float degrees)
    {
        // The octagons on the left half of the window, the squares on the right.
        bare.Show([.. new[] { Art.Glow, Art.Rays }.SelectMany((sprite, i) => new[] { FillMethod.None, FillMethod.LeftToRight }
            .Select((fill, side) => Image.Create(sprite).Sized(500).At(540 * side - 270, 450 - 900 * i).Rotated(degrees)
                .Tinted(Color.White.WithAlpha(0.8f)).Also(image => (image.Fill, image.FillAmount) = (fill, 0.9999f))))]);

        using var picture = bare.Host.Photograph();

        var (row, half) = (4 * picture.Size.Width, 2 * picture.Size.Width);
        var largest = 0;
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            if (i % row < half)
                largest = Math.Max(largest, Math.Abs(picture.Pixels[i] - picture.Pixels[i + half]));
        }
        Assert.InRange(largest, 0, 1);
        Assert.NotEqual(Blue, At(picture, -270, 450 + 200));
    }

    [DisplayFact]
    public void A_frame_in_which_nothing_changed_draws_nothing_until_the_screen_has_lost_its_picture()
    {
        bare.Show(Image.Create(new Sprite("Art/AppIcon")).Sized(400));

        var frames = Studio.Use(bare.Host, studio =>
        {
            using var renderer = NewRenderer(studio);
            var frames = new List<(bool, int)>();
            for (var frame = 0; frame < 5; frame++)
            {
                if (frame == 4)
                    renderer.Refresh();
                bare.Host.Step();
                frames.Add((renderer.Draw(bare.Host.Draw(), bare.Host.Screen), renderer.DrawCalls));
            }
            return frames;
        });

        Assert.Equal([(false, 0), (false, 0), (true, 1)], frames[2..]);
    }

    [DisplayFact]
    public void What_a_group_foresees_has_its_pictures_made_unseen_and_its_first_showing_makes_none()
    {
        var group = new CanvasGroup { Alpha = 0, Foresees = true };
        bare.Show(new RectNode().Stretched().With(group).Holding(Image.Create(new Sprite("Art/AppIcon")).Sized(600)));

        var (unseen, madeAhead, madeOnShowing, shown) = Studio.Use(bare.Host, studio =>
        {
            using var renderer = new Renderer(
                new Rasterizer(new Resources(Composition.AssetsDirectory)), studio.Graphics, waitsForPictures: false);
            Frame();
            var unseen = Pixel();

            // It is made on the pool, behind the frames.
            var (before, watch) = (renderer.TexturesMade, Stopwatch.StartNew());
            while (renderer.TexturesMade == before && watch.Elapsed < TimeSpan.FromSeconds(30))
                Frame();
            var madeAhead = renderer.TexturesMade - before;

            (group.Alpha, group.Foresees) = (1, false);
            before = renderer.TexturesMade;
            Frame();
            return (unseen, madeAhead, renderer.TexturesMade - before, Pixel());

            void Frame()
            {
                bare.Host.Step();
                renderer.Draw(bare.Host.Draw(), bare.Host.Screen, bare.Host.Foreseen);
            }

            Color Pixel()
            {
                using var kept = renderer.Kept();
                return At(kept, 0, 0);
            }
        });

        AssertColor(Blue, unseen);
        Assert.Equal((1, 0), (madeAhead, madeOnShowing));
        Assert.NotEqual(Blue, shown);
    }

    [DisplayFact]
    public void A_counter_that_changes_in_every_frame_reuses_the_pictures_of_its_digits()
    {
        const int Values = 600;
        var counter = Label.Create(BareHost.Type with { Outline = 0.1f, Drop = 0.05f }).Wide(500);
        bare.Show(counter);

        var made = Studio.Use(bare.Host, studio =>
        {
            using var renderer = NewRenderer(studio);
            for (var value = 0; value < Values; value++)
            {
                counter.Text = $"+{value * 37 % 100_000}";
                bare.Host.Step();
                renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
            }
            return renderer.TexturesMade;
        });

        // At most a picture for each of eleven characters, four places within a pixel and two layers (the outline with its
        // drop, and the fill).
        Assert.InRange(made, 11, 11 * 4 * 2);
    }

    [DisplayFact]
    public void New_pictures_hold_up_their_frame_for_a_few_frames_at_most_and_show_only_once_all_are_drawn()
    {
        bare.Show(Image.Create(new Sprite("Art/AppIcon")).Sized(400));

        var (frames, difference) = Studio.Use(bare.Host, studio =>
        {
            using var renderer = new Renderer(new Rasterizer(new Resources(Composition.AssetsDirectory)), studio.Graphics, waitsForPictures: false);
            Frames(4);
            // The window's drawable may first need a swap to the test's size, after which the next frame shows the kept picture
            // again; on a busy machine that frame comes late. The screen is settled once a frame with all its pictures made
            // brings nothing to show.
            var settling = Stopwatch.StartNew();
            while (Frames(1) is not [(Shown: false, AllMade: true)])
                Assert.True(settling.Elapsed < TimeSpan.FromSeconds(60), "The screen does not settle.");
            bare.Show([.. Enumerable.Range(0, 6).Select(i =>
                Image.Create(new Sprite("Art/Icons/plus", new Color(i / 5f, 1 - i / 5f, 0.5f))).Sized(150).At(160 * i - 400, 500))]);
            var frames = Frames(5);
            using var kept = renderer.Kept();
            using var whole = renderer.Capture(bare.Host);
            return (frames, Difference(kept, whole));

            List<(bool Shown, bool AllMade)> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
            {
                bare.Host.Step();
                return (renderer.Draw(bare.Host.Draw(), bare.Host.Screen), renderer.ArePicturesMade);
            })];
        });

        Assert.Contains(frames[..4], frame => frame.Shown);
        Assert.All(frames, frame => Assert.True(!frame.Shown || frame.AllMade));
        Assert.InRange(difference, 0, 2);
    }

    [DisplayFact]
    public void A_window_of_a_new_size_keeps_showing_its_last_picture_until_one_of_that_size_is_painted()
    {
        bare.Show([.. Enumerable.Range(0, 4).Select(i => Label.Create(BareHost.Type, $"Level {i}").Wide(500).At(0, 200 * i))]);
        var grown = new Vector2(1600, 2800);

        var (shown, firstAfterResize, after, difference) = Studio.Use(bare.Host, studio =>
        {
            using var renderer = new Renderer(new Rasterizer(new Resources(Composition.AssetsDirectory)), studio.Graphics, waitsForPictures: false);
            Frames(6);
            using var last = renderer.Kept();
            bare.Host.Screen.Resize(grown);
            bare.Host.Step();
            // Whether its texts at the new scale are drawn in time for this frame or not, what it shows is a whole picture:
            // the last one, or one of the new size that a full drawing of the scene all but matches (a picture of another
            // size may stand in for a text still being drawn, so its edges may differ), never a canvas still to be painted.
            var shown = renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
            using var held = renderer.Kept();
            using var wholeNow = renderer.Capture(bare.Host);
            var firstAfterResize = held.Size == last.Size
                ? (Whole: Difference(held, last) == 0, Kind: "the last picture")
                : (Whole: held.Size == wholeNow.Size && MeanDifference(held, wholeNow) < 4, Kind: "a picture of the new size");
            Frames(6);
            using var kept = renderer.Kept();
            using var whole = renderer.Capture(bare.Host);
            return (shown, firstAfterResize, kept.Size, Difference(kept, whole));

            void Frames(int count)
            {
                for (var frame = 0; frame < count; frame++)
                {
                    bare.Host.Step();
                    renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
                }
            }
        });

        Assert.True(shown, "The grown window was left with nothing new on it.");
        Assert.True(firstAfterResize.Whole, $"The first frame after the resize showed {firstAfterResize.Kind}, not whole.");
        Assert.Equal(PixelSize.Nearest(grown), after);
        Assert.InRange(difference, 0, 2);
    }

    static double MeanDifference(Raster one, Raster other)
    {
        long sum = 0;
        for (var i = 0; i < one.Pixels.Length; i++)
            sum += Math.Abs(one.Pixels[i] - other.Pixels[i]);
        return (double)sum / one.Pixels.Length;
    }

    [DisplayFact]
    public void A_picture_drawn_at_a_new_size_shows_at_once_from_the_size_it_has_and_sharp_once_its_own_is_made()
    {
        var icon = Image.Create(new Sprite("Art/AppIcon")).Sized(400);
        bare.Show(icon);

        var (shownAtOnce, made, difference) = Studio.Use(bare.Host, studio =>
        {
            using var renderer = new Renderer(new Rasterizer(new Resources(Composition.AssetsDirectory)), studio.Graphics, waitsForPictures: false);
            for (var frame = 0; frame < 5; frame++)
                Frame();
            var before = renderer.TexturesMade;
            icon.Sized(620);
            var shownAtOnce = Frame() && !renderer.IsHolding;

            // A snapshot waits for what is in making, and shows none of the stand-ins; the next frame draws what it made.
            renderer.Capture(bare.Host).Dispose();
            Frame();
            using var kept = renderer.Kept();
            using var whole = renderer.Capture(bare.Host);
            return (shownAtOnce, renderer.TexturesMade - before, Difference(kept, whole));

            bool Frame()
            {
                bare.Host.Step();
                return renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
            }
        });

        Assert.True(shownAtOnce);
        Assert.Equal(1, made);
        Assert.InRange(difference, 0, 2);
    }

    [DisplayFact]
    public void A_picture_too_faint_to_show_holds_no_frame_and_is_drawn_whole_once_it_shows()
    {
        // As a backdrop is in the first frames of its fade, drawn whole window over a picture of its own colour.
        var backdrop = Image.Create(new Sprite("Art/Ui/backdrop", Red)).Stretched().Bleeding().Tinted(Color.White.WithAlpha(0.001f));
        bare.Show(backdrop);

        var (shownAtOnce, difference) = Studio.Use(bare.Host, studio =>
        {
            using var renderer = new Renderer(new Rasterizer(new Resources(Composition.AssetsDirectory)), studio.Graphics, waitsForPictures: false);
            var shownAtOnce = Frame() && !renderer.IsHolding;
            backdrop.Alpha = 1;
            for (var frame = 0; frame < 5; frame++)
                Frame();
            using var kept = renderer.Kept();
            using var whole = renderer.Capture(bare.Host);
            return (shownAtOnce, Difference(kept, whole));

            bool Frame()
            {
                bare.Host.Step();
                return renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
            }
        });

        Assert.True(shownAtOnce, "The first frame was held for a picture that it cannot show.");
        Assert.InRange(difference, 0, 2);
    }

    [DisplayFact]
    public void A_foreseen_backdrop_is_made_in_frames_that_bring_nothing_new_and_its_first_showing_waits_for_nothing()
    {
        var picture = new Sprite("Art/Ui/backdrop", Red);
        var backdrop = Image.Create(picture).Stretched().Bleeding();
        backdrop.SetActive(false);
        bare.Show(backdrop);

        var (madeAhead, shownAtOnce, madeOnShowing, difference) = Studio.Use(bare.Host, studio =>
        {
            using var renderer = new Renderer(new Rasterizer(new Resources(Composition.AssetsDirectory)), studio.Graphics, waitsForPictures: false);
            Frame();
            var before = renderer.TexturesMade;
            bare.Host.Screen.Foresee(picture);
            var making = Stopwatch.StartNew();
            while (renderer.TexturesMade == before && making.Elapsed < TimeSpan.FromSeconds(60))
                Frame();
            var madeAhead = renderer.TexturesMade - before;

            backdrop.SetActive(true);
            var shownAtOnce = Frame() && !renderer.IsHolding;
            var madeOnShowing = renderer.TexturesMade - before - madeAhead;
            using var kept = renderer.Kept();
            using var whole = renderer.Capture(bare.Host);
            return (madeAhead, shownAtOnce, madeOnShowing, Difference(kept, whole));

            bool Frame()
            {
                bare.Host.Step();
                return renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
            }
        });

        Assert.Equal(1, madeAhead);
        Assert.True(shownAtOnce, "The backdrop's first frame was held.");
        Assert.Equal(0, madeOnShowing);
        Assert.InRange(difference, 0, 2);
    }

    [DisplayFact]
    public void A_picture_made_ahead_outlasts_the_sweeps_of_a_cache_over_its_budget_until_a_frame_shows_it()
    {
        var (ahead, large) = (new Sprite("Art/Ui/backdrop", Red), new Sprite("Art/AppIcon"));
        var window = new Vector2(540, 960);

        var (isMade, madeOnShowing) = Studio.Use(bare.Host, _ =>
        {
            using var textures = new TextureCache(new Rasterizer(new Resources(Composition.AssetsDirectory)));
            textures.MakeAhead(ahead, window);
            // Over the budget on its own, as the launch's iris is, and shown once only.
            textures.Request(large, new Vector2(2600), atRest: null);
            textures.MakeRequested();
            var made = textures.Made;
            for (var frame = 0; frame < 100; frame++)
                textures.BeginFrame();
            var shown = textures.Request(ahead, window, atRest: null);
            textures.MakeRequested();
            return (shown.IsMade, textures.Made - made);
        });

        Assert.True(isMade, "The picture made ahead was let go of before it was shown.");
        Assert.Equal(0, madeOnShowing);
    }

    [DisplayFact]
    public void A_new_size_is_stood_in_for_by_a_near_one_that_is_made_until_its_own_is_made_but_never_in_a_snapshot()
    {
        var icon = new Sprite("Art/AppIcon");

        var (given, afterwards) = Studio.Use(bare.Host, _ =>
        {
            using var textures = new TextureCache(new Rasterizer(new Resources(Composition.AssetsDirectory)));
            textures.Request(icon, new Vector2(400), atRest: null);
            textures.MakeRequested();

            // Grown, the same for a snapshot, grown too far for the one made, and shrunk beyond what it serves.
            (float Size, bool MayStandIn)[] requests = [(620, true), (620, false), (1000, true), (110, true)];
            var given = requests.Select(request =>
            {
                textures.MayStandIn = request.MayStandIn;
                var texture = textures.Request(icon, new Vector2(request.Size), atRest: new Vector2(request.Size));
                return (texture.Size.Width, texture.IsMade);
            }).ToList();
            textures.MakeRequested();
            var own = textures.Request(icon, new Vector2(620), atRest: new Vector2(620));
            return (given, (own.Size.Width, own.IsMade));
        });

        Assert.Equal([(400, true), (620, false), (1000, false), (400, true)], given);
        Assert.Equal((620, true), afterwards);
    }

    [DisplayFact]
    public void A_frame_of_a_counter_and_a_text_allocates_nothing_once_their_pictures_are_made()
    {
        bare.Show(Label.Create(BareHost.Type with { Outline = 0.1f, Drop = 0.05f }, "+25").Wide(500),
            Label.Create(BareHost.Type, "Level").Wide(500).At(0, 300));

        var allocated = Studio.Use(bare.Host, studio =>
        {
            using var renderer = NewRenderer(studio);
            var allocated = new long[30];
            for (var frame = 0; frame < allocated.Length; frame++)
            {
                bare.Host.Step();
                var quads = bare.Host.Draw();
                var start = Allocation.Start();
                renderer.Draw(quads, bare.Host.Screen);
                allocated[frame] = Allocation.Since(start);
            }
            return allocated;
        });

        Assert.All(allocated[5..], bytes => Assert.Equal(0, bytes));
    }

    /// <summary>
    /// Draws the frames with one renderer, changing the scene before each, and gives what each frame redrew and how far the
    /// kept picture then is from one drawn whole.
    /// </summary>
    (List<Rect> Redrawn, int Difference) DrawFrames(int frames, Action<int> change, bool isCalm = false) =>
        Studio.Use(bare.Host, studio =>
        {
            using var renderer = NewRenderer(studio);
            renderer.IsCalm = isCalm;
            var redrawn = new List<Rect>();
            for (var frame = 0; frame < frames; frame++)
            {
                change(frame);
                bare.Host.Step();
                renderer.Draw(bare.Host.Draw(), bare.Host.Screen);
                redrawn.Add(renderer.Redrawn);
            }
            using var kept = renderer.Kept();
            using var whole = renderer.Capture(bare.Host);
            return (redrawn, Difference(kept, whole));
        });

    static Renderer NewRenderer(Renderer studio) => new(new Rasterizer(new Resources(Composition.AssetsDirectory)), studio.Graphics);

    /// <summary>The largest difference of any channel of any pixel, out of 255.</summary>
    static int Difference(Raster one, Raster other)
    {
        Assert.Equal(one.Size, other.Size);
        var largest = 0;
        for (var i = 0; i < one.Pixels.Length; i++)
            largest = Math.Max(largest, Math.Abs(one.Pixels[i] - other.Pixels[i]));
        return largest;
    }

    static Color At(Raster picture, int right, int up) => picture[picture.Size.Width / 2 + right, picture.Size.Height / 2 - up];

    static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"{actual} is not {expected}");
}
