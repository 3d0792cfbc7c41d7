using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// A texture page: its size in pixels and either RGBA pixels (decoded images) or a vector recipe that the
/// Desktop renders once. Headless, only the size matters.
/// </summary>
public sealed class SpriteTexture
{
    public SpriteTexture(string name, int width, int height, SpriteRecipe? recipe = null, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentException($"Texture '{name}' needs a positive size, got {width}x{height}");
        }

        if (pixels is not null && pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}' of {width}x{height} needs {width * height * 4} RGBA bytes, got {pixels.Length}");
        }

        Name = name;
        Width = width;
        Height = height;
        Recipe = recipe;
        Pixels = pixels;
    }

    // The middle columns and rows of the page's sliced sprites; none on most pages. Sprites of a page may be made on a
    // start-up thread while the main thread reads them, so a new band replaces the array under a lock that every page
    // shares: sprites are made rarely, and never two at once but at the start.
    private static readonly Lock BandsLock = new();
    private Rect[] _stretched = [];

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public SpriteRecipe? Recipe { get; }
    public byte[]? Pixels { get; }

    /// <summary>
    /// Tells the page that a nine-sliced sprite stands at <paramref name="region"/> (in its pixels, origin top-left)
    /// with <paramref name="border"/>: the columns between its left and right borders and the rows between its top and
    /// bottom ones are only ever stretched, so that how large they are shown says nothing of the texels the page needs
    /// (its corners say it). A side without borders marks nothing, since its pieces carry the picture's edge.
    /// </summary>
    public void AddSlicedSprite(Rect region, Padding border)
    {
        if (border.Left + border.Right > 0 && border.Left + border.Right < region.Width)
        {
            AddBand(new Rect(region.X + border.Left, region.Y, region.Width - border.Left - border.Right, region.Height));
        }

        if (border.Top + border.Bottom > 0 && border.Top + border.Bottom < region.Height)
        {
            AddBand(new Rect(region.X, region.Y + border.Top, region.Width, region.Height - border.Top - border.Bottom));
        }
    }

    /// <summary>Whether a sliced sprite of the page has told it its middle (<see cref="AddSlicedSprite"/>).</summary>
    public bool HasSlicedSprites => Volatile.Read(ref _stretched).Length > 0;

    /// <summary>
    /// Whether <paramref name="texels"/> (in the page's pixels) lie inside the middle columns or rows of a sliced
    /// sprite of the page (<see cref="AddSlicedSprite"/>): a piece that is only stretched.
    /// </summary>
    public bool IsStretchedPiece(Rect texels)
    {
        // The texels come from texture coordinates, a division and a product away from whole pixels.
        const float Slack = 0.01f;
        foreach (var band in Volatile.Read(ref _stretched))
        {
            if (texels.X >= band.X - Slack && texels.XMax <= band.XMax + Slack && texels.Y >= band.Y - Slack && texels.YMax <= band.YMax + Slack)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A slot for the renderer's own texture handle.</summary>
    public object? RendererData { get; set; }

    private void AddBand(Rect band)
    {
        // A sprite is copied under other names (an atlas hands out copies), each telling the page of the same region.
        lock (BandsLock)
        {
            if (Array.IndexOf(_stretched, band) < 0)
            {
                Volatile.Write(ref _stretched, [.. _stretched, band]);
            }
        }
    }

    public override string ToString() => $"{Name} {Width}x{Height}";
}
