using System.Numerics;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Draws tiles of recipe pages: the shapes into one supersampled render texture of
/// <see cref="SpritePages.TileSide"/> pixels a side, then averaged down into the page's texture on the GPU. Made for
/// the pages of one frame and freed after them: its colour takes 4 MB.
/// </summary>
internal sealed class TilePainter : IDisposable
{
    private readonly DesktopFonts _fonts;
    private readonly AveragingShader _averaging;
    private readonly RenderTexture2D _tile;

    public TilePainter(DesktopFonts fonts, AveragingShader averaging)
    {
        _fonts = fonts;
        _averaging = averaging;
        _tile = ColourRenderTexture.Load(SpritePages.TileSide, SpritePages.TileSide);
    }

    /// <summary>
    /// Draws <paramref name="shapes"/> at <paramref name="stretch"/> (supersampled pixels per page pixel) for the tile
    /// from the page's pixel (<paramref name="x0"/>, <paramref name="y0"/>) and averages it into <paramref name="page"/>.
    /// </summary>
    public void Paint(IReadOnlyList<RecipeShape> shapes, Vector2 stretch, int x0, int y0, RenderTexture2D page, int pageHeight)
    {
        Raylib.BeginTextureMode(_tile);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        var painter = new RecipePainter(_fonts, stretch, new Vector2(x0, y0) * SpritePages.Supersampling);
        foreach (var shape in shapes)
        {
            painter.Draw(shape);
        }

        Raylib.EndTextureMode();
        _averaging.Average(_tile, SpritePages.TileSide / SpritePages.Supersampling, page, pageHeight, x0, y0);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_tile);
}
