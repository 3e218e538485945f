using Desktop;
using Desktop.Drawing;
using Nembra.Style;
using Tests.Engine;

namespace Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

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

        var (madeForTween, keptOfTexts) = Studio.Use(bare.Host, _ =>
        {
            using var renderer = new Renderer(new Rasterizer(new Resources(Composition.AssetsDirectory)));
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

    static Color At(Raster picture, int right, int up) => picture[picture.Size.Width / 2 + right, picture.Size.Height / 2 - up];

    static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"{actual} is not {expected}");
}
