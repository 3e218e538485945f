using System.Globalization;
using System.Xml;

namespace Engine.Rendering;

/// <summary>
/// A picture: an SVG resource, drawn with <paramref name="Ink"/> wherever it says <c>currentColor</c>, with an optional
/// further sprite stretched over it. In settings it is spelt "Art/Balls/glossy#e8394a+Art/Symbols/heart#ffffff".
/// </summary>
public sealed record Sprite(string Path, Color? Ink = null, Sprite? Overlay = null)
{
    public const string Extension = ".svg";

    /// <summary>A picture made at run time, such as a screenshot; <see cref="Path"/> then only names it.</summary>
    public byte[]? Png { get; init; }

    /// <summary>The size and nine-slice borders that the file declares.</summary>
    public SpriteShape Shape => Png is null ? Host.Current.Resources.Load(Path, Extension, SpriteShape.ReadSvg) : SpriteShape.OfPng(Png);

    public static Sprite Parse(string text)
    {
        var layers = text.Split('+', 2, StringSplitOptions.TrimEntries);
        var parts = layers[0].Split('#', 2);
        return new Sprite(parts[0], parts.Length > 1 ? Color.Parse("#" + parts[1]) : null, layers.Length > 1 ? Parse(layers[1]) : null);
    }

    public Sprite In(Color ink) => this with { Ink = ink };

    public Sprite Under(Sprite overlay) => this with { Overlay = Overlay?.Under(overlay) ?? overlay };

    public override string ToString() => $"{Path}{Ink}" + (Overlay is null ? "" : $"+{Overlay}");
}

/// <summary>The viewBox size of an SVG, and the borders in its <c>data-slice="left top right bottom"</c>, if it has any.</summary>
public sealed record SpriteShape(Vector2 Size, Insets Slice = default)
{
    internal static SpriteShape ReadSvg(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return new SpriteShape(
            Numbers(reader["viewBox"]) is [_, _, > 0 and var width, > 0 and var height]
                ? new Vector2(width, height)
                : throw new FormatException("It has no viewBox."),
            Numbers(reader["data-slice"]) is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : default);
    }

    internal static SpriteShape OfPng(ReadOnlySpan<byte> png) => new(new Vector2(
        System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png[16..]),
        System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png[20..])));

    static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
}
