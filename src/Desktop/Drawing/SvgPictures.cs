using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Drawing;

/// <summary>The SVG resources, each parsed once for every ink that it is drawn in. Any thread may ask.</summary>
sealed class SvgPictures(Resources resources)
{
    // Far more than the art has inks for; only a colour that is tweened through the ink gets here.
    const int Capacity = 2000;

    readonly ConcurrentDictionary<(string Path, Color Ink), Lazy<SKPicture>> parsed = new();

    /// <summary>With no ink the picture is drawn in white, which leaves the colour to the quad's tint.</summary>
    public SKPicture Get(string path, Color? ink)
    {
        if (parsed.Count > Capacity)
            parsed.Clear();
        return parsed.GetOrAdd((path, ink ?? Color.White), key => new(() => Parse(key.Path, key.Ink))).Value;
    }

    SKPicture Parse(string path, Color ink)
    {
        var text = resources.Load(path, Sprite.Extension, File.ReadAllText);
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(text.Replace("currentColor", ink.ToString(), StringComparison.Ordinal));
            if (picture is not { CullRect.IsEmpty: false })
                throw new FormatException("It has no size.");

            // A recording of our own outlives the parsed document, which is many times larger.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception failure)
        {
            throw new ResourceException($"The resource '{path}{Sprite.Extension}' is malformed: {failure.Message}", failure);
        }
    }
}
