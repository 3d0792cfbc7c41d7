using Engine.Geometry;
using Engine.UI.Layout;

namespace Engine.UI.Text;

/// <summary>The label settings that text layout reads.</summary>
public sealed record TextLayoutSettings
{
    public float FontSize { get; init; } = 24;
    public bool Bold { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>When set the label colour wins over colour tags.</summary>
    public bool OverrideColorTags { get; init; }

    public TextAnchor Alignment { get; init; } = TextAnchor.UpperLeft;
    public TextWrapping Wrapping { get; init; } = TextWrapping.Wrap;

    /// <summary>Extra space between lines, as a factor of the line height added.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Characters after this many are not shown (tags do not count, an inline sprite counts one); negative: all.</summary>
    public int MaxVisibleCharacters { get; init; } = -1;

    /// <summary>When set the font size shrinks (or grows) within the bounds until the text fits the rectangle.</summary>
    public bool AutoSize { get; init; }
    public float AutoSizeMin { get; init; } = 10;
    public float AutoSizeMax { get; init; } = 72;
}
