using Raylib_cs;
using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>
/// A plain window that tells why the game cannot start, for a player who started it from the desktop and sees no console.
/// It needs nothing of the game but its typeface, and stays until it is closed.
/// </summary>
static class NoticeWindow
{
    const int Width = 720, Padding = 40, TitleSize = 34, TextSize = 24;
    const string Typeface = "Fonts/Nunito-Black.ttf";

    static readonly SKColor Paper = new(0xFF, 0xF8, 0xEC), Ink = new(0x4A, 0x35, 0x7A), Muted = new(0x6E, 0x60, 0x8C);

    /// <summary>Only where a window can be opened; without a display the sentence on standard error has to do.</summary>
    public static bool CanShow => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static void Show(string title, string text, Func<bool> quit)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(Composition.AssetsDirectory, Typeface)) ?? SKTypeface.Default;
        using var bitmap = Draw(typeface, title, text);
        using var window = GameWindow.Open(new PixelSize(bitmap.Width, bitmap.Height));
        var texture = Upload(bitmap);
        var (shownAt, wasFocused, drawsLeft) = (default(PixelSize), window.IsFocused, 0);
        while (!window.CloseRequested && !quit() && !Raylib.IsKeyPressed(KeyboardKey.Enter)
            && !Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            // One still picture, drawn again only where the screen may have lost it or the window has another size. Twice:
            // the back buffer takes a new size of the window only at the drawing after a swap.
            if (window.TakeExposed() || window.Size != shownAt || window.IsFocused != wasFocused)
                (shownAt, wasFocused, drawsLeft) = (window.Size, window.IsFocused, 2);
            if (drawsLeft == 0)
            {
                window.Pass(isStill: true);
                continue;
            }
            drawsLeft--;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(Paper.Red, Paper.Green, Paper.Blue, (byte)255));
            Raylib.DrawTexture(texture, (window.Size.Width - bitmap.Width) / 2, (window.Size.Height - bitmap.Height) / 2,
                Raylib_cs.Color.White);
            window.Present();
        }
        Raylib.UnloadTexture(texture);
    }

    static SKBitmap Draw(SKTypeface typeface, string title, string text)
    {
        using var titleFont = new SKFont(typeface, TitleSize);
        using var textFont = new SKFont(typeface, TextSize);
        var lines = Wrap(text, textFont, Width - 2 * Padding);
        var lineHeight = TextSize * 1.45f;
        var height = (int)(Padding * 2 + TitleSize * 1.8f + lines.Count * lineHeight);

        var bitmap = new SKBitmap(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        canvas.Clear(Paper);
        canvas.DrawText(title, Padding, Padding + TitleSize, SKTextAlign.Left, titleFont, paint);
        paint.Color = Muted;
        var y = Padding + TitleSize * 1.8f + TextSize;
        foreach (var line in lines)
        {
            canvas.DrawText(line, Padding, y, SKTextAlign.Left, textFont, paint);
            y += lineHeight;
        }
        return bitmap;
    }

    static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                if (line.Length > 0 && font.MeasureText(longer) > width)
                {
                    lines.Add(line);
                    longer = word;
                }
                line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }

    static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        var id = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        return new Texture2D { Id = id, Width = bitmap.Width, Height = bitmap.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }
}
