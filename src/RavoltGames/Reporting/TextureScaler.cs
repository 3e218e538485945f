namespace RavoltGames.Reporting;

public static class TextureScaler
{
    /// <summary>Resizes the texture in place. A side never shrinks to less than one pixel.</summary>
    public static void Scale(ITexture texture, int width, int height, FilterMode filterMode) =>
        texture.Resample(Math.Max(1, width), Math.Max(1, height), filterMode);
}
