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

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public SpriteRecipe? Recipe { get; }
    public byte[]? Pixels { get; }

    /// <summary>A slot for the renderer's own texture handle.</summary>
    public object? RendererData { get; set; }

    public override string ToString() => $"{Name} {Width}x{Height}";
}
