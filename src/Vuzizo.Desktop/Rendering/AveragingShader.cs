using Raylib_cs;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Averages a supersampled tile down into a page on the GPU, as the page's own pixels: each pixel of the page the
/// quad covers takes its block of <see cref="SpritePages.Supersampling"/> × <see cref="SpritePages.Supersampling"/>
/// samples of the tile, the share of the block a shape covers as its opacity, colours weighted by their opacity, in
/// whole numbers rounded to the nearest (each channel's sum of colour × opacity over the opacities' sum, the opacity
/// as their mean), without reading the tile back. The page's pixel rows run as its GL rows (the top of the
/// picture first, as an uploaded picture's), the tile's from the bottom up, as a render texture holds them.
/// </summary>
internal sealed class AveragingShader : IDisposable
{
    private const string Fragment = """
        #version 330
        uniform sampler2D texture0;
        uniform ivec2 tileOrigin;
        uniform int tileRows;
        out vec4 finalColor;
        const int factor = 3;
        void main()
        {
            ivec2 local = ivec2(gl_FragCoord.xy) - tileOrigin;
            int r = 0, g = 0, b = 0, a = 0;
            for (int dy = 0; dy < factor; dy++)
            {
                int row = tileRows - 1 - (local.y * factor + dy);
                for (int dx = 0; dx < factor; dx++)
                {
                    ivec4 c = ivec4(round(texelFetch(texture0, ivec2(local.x * factor + dx, row), 0) * 255.0));
                    r += c.r * c.a;
                    g += c.g * c.a;
                    b += c.b * c.a;
                    a += c.a;
                }
            }

            if (a == 0)
            {
                finalColor = vec4(0.0);
                return;
            }

            ivec4 averaged = ivec4((r + a / 2) / a, (g + a / 2) / a, (b + a / 2) / a, (a + factor * factor / 2) / (factor * factor));
            finalColor = vec4(averaged) / 255.0;
        }
        """;

    private readonly int _tileOrigin;
    private readonly int _tileRows;

    public AveragingShader()
    {
        Shader = Raylib.LoadShaderFromMemory(null, Fragment);
        _tileOrigin = Raylib.GetShaderLocation(Shader, "tileOrigin");
        _tileRows = Raylib.GetShaderLocation(Shader, "tileRows");
    }

    public Shader Shader { get; }

    /// <summary>
    /// Averages <paramref name="tile"/>, drawn for the page's pixels from (<paramref name="x0"/>, <paramref name="y0"/>),
    /// into the page <paramref name="page"/> of <paramref name="pageHeight"/> rows, replacing what those pixels held.
    /// </summary>
    public void Average(RenderTexture2D tile, int tilePixels, RenderTexture2D page, int pageHeight, int x0, int y0)
    {
        Raylib.BeginTextureMode(page);
        Raylib.BeginShaderMode(Shader);
        Span<int> origin = [x0, y0];
        Raylib.SetShaderValueV(Shader, _tileOrigin, origin, ShaderUniformDataType.IVec2, 1);
        Raylib.SetShaderValue(Shader, _tileRows, tile.Texture.Height, ShaderUniformDataType.Int);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();

        // The quad covers the page's GL rows y0 to y0 + tilePixels, which the view's top-down rows put that far from its bottom.
        Raylib.DrawTexturePro(tile.Texture, new Rectangle(0, 0, 1, 1), new Rectangle(x0, pageHeight - y0 - tilePixels, tilePixels, tilePixels),
            System.Numerics.Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
