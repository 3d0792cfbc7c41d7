using Engine.Geometry;

namespace Engine.UI.Widgets;

/// <summary>
/// A named look for graphics and fonts: the grey look (luminance 0.299 R + 0.587 G + 0.114 B) and, for
/// text, an outline of a width in reference units and a colour. Materials are shared values.
/// </summary>
public sealed record UiMaterial(string Name, bool Grey = false, float OutlineWidth = 0, Color OutlineColor = default)
{
    /// <summary>The grey look of images.</summary>
    public static readonly UiMaterial Grayscale = new("GrayscaleMaterial", Grey: true);

    /// <summary>The grey look of text.</summary>
    public static readonly UiMaterial FontGrayscale = new("FontGrayscaleMaterial", Grey: true);

    /// <summary>This look turned grey, keeping the outline.</summary>
    public UiMaterial ToGrey() => Grey ? this : this with { Name = Name + " Grey", Grey = true };
}
