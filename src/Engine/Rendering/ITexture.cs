namespace Engine.Rendering;

public enum FilterMode { Point, Bilinear, Trilinear }

/// <summary>Pixels made at run time, such as a screenshot. Whoever is given one disposes of it.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>Replaces the pixels with the same picture at another size.</summary>
    void Resample(int width, int height, FilterMode filterMode);

    byte[] EncodePng();
}

/// <summary>One clear pixel, which stays one pixel.</summary>
public sealed class BlankTexture : ITexture
{
    const string Png = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAAC0lEQVR42mNgAAIAAAUAAen63NgAAAAASUVORK5CYII=";

    public int Width => 1;

    public int Height => 1;

    public void Resample(int width, int height, FilterMode filterMode)
    {
    }

    public byte[] EncodePng() => Convert.FromBase64String(Png);

    public void Dispose()
    {
    }
}
