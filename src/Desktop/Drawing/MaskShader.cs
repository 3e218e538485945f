/*
 * Draws quads through the alpha of a second surface. Begin inverts the mask's transform and hands
 * it, with the nine-slice measures, to a fragment shader that finds each pixel's place on the
 * mask. Quads drawn before End share that mask, so another mask needs a Begin of its own. The
 * shader is compiled on construction, which needs a current graphics context, and is held until
 * Dispose.
 */
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>Multiplies what is drawn by the alpha of a second, nine-sliced surface, or by one minus that.</summary>
sealed class MaskShader : IDisposable
{
    const int Slot = 1;

    /// <summary>
    /// Each axis is split at the borders and the three shares are summed: with size 100, borders of
    /// 10 and source borders of 0.25, point 5 samples at 0.125, 50 at 0.5 and 95 at 0.875. Outside
    /// the mask cover is 0, which hides what is drawn, or shows it in full when inverted.
    /// </summary>
    const string Source = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform sampler2D mask;
        uniform vec4 values[6];

        void main()
        {
            vec4 toMask = values[0], borders = values[2], source = values[3], texels = values[4];
            vec2 size = values[1].zw;
            vec2 point = gl_FragCoord.x * toMask.xy + gl_FragCoord.y * toMask.zw + values[1].xy;

            vec2 near = clamp(point / max(borders.xy, 1e-4), 0.0, 1.0);
            vec2 middle = clamp((point - borders.xy) / max(size - borders.xy - borders.zw, 1e-4), 0.0, 1.0);
            vec2 far = clamp((point - size + borders.zw) / max(borders.zw, 1e-4), 0.0, 1.0);
            vec2 fraction = near * source.xy + middle * (1.0 - source.xy - source.zw) + far * source.zw;

            vec2 inside = step(0.0, point) * step(point, size);
            float cover = texture(mask, mix(texels.xy, texels.zw, fraction)).a * inside.x * inside.y;
            finalColor = texture(texture0, fragTexCoord) * fragColor * mix(cover, 1.0 - cover, values[5].x);
        }
        """;

    readonly Shader shader = Raylib.LoadShaderFromMemory(null, Source);
    readonly int valuesLocation;

    public MaskShader()
    {
        valuesLocation = Raylib.GetShaderLocation(shader, "values");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "mask"), Slot, ShaderUniformDataType.Int);
    }

    /// <summary>Applies to everything drawn until <see cref="End"/>. The batch must be empty.</summary>
    public void Begin(in Surface mask, bool isInverted, float windowHeight)
    {
        // gl_FragCoord counts up from the bottom, so window y is first turned into windowHeight -
        // y: 10 of 600 becomes 590.
        Matrix3x2.Invert(mask.ToWindow * new Matrix3x2(1, 0, 0, -1, 0, windowHeight), out var toMask);
        // Without a texture both corners are zero and Raylib's white default texture is sampled,
        // which leaves the mask a plain rectangle.
        var (first, last) =
            (mask.Texture?.Coordinates(Vector2.Zero) ?? default, mask.Texture?.Coordinates(Vector2.One) ?? default);
        Span<Vector4> values =
        [
            new(toMask.X, toMask.M21, toMask.M22),
            new(toMask.Translation, mask.Size.X, mask.Size.Y),
            Sides(mask.Borders),
            Sides(mask.SourceBorders),
            new(first, last.X, last.Y),
            new(isInverted ? 1 : 0),
        ];
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValueV(shader, valuesLocation, values, ShaderUniformDataType.Vec4, values.Length);
        Rlgl.ActiveTextureSlot(Slot);
        Rlgl.EnableTexture(mask.Texture?.Id ?? Rlgl.GetTextureIdDefault());
        // Later binds go to the active slot, and would replace the mask if slot 1 stayed active.
        Rlgl.ActiveTextureSlot(0);
    }

    public static void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(shader);

    static Vector4 Sides(Insets insets) => new(insets.Left, insets.Top, insets.Right, insets.Bottom);
}
