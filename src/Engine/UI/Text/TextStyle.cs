using Engine.Geometry;

namespace Engine.UI.Text;

/// <summary>The markup in force for one character: each field none where the label's own setting applies.</summary>
public readonly record struct TextStyle(Color? Color, float? Size, bool Bold, float? Monospace, string? LinkId)
{
    /// <summary>The size tag's value: absolute, or a factor of the label size when <see cref="SizeIsRelative"/>.</summary>
    public bool SizeIsRelative { get; init; }

    /// <summary>The monospace width is in em (a factor of the font size) when set.</summary>
    public bool MonospaceInEm { get; init; }
}
