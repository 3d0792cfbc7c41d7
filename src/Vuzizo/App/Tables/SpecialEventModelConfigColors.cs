namespace Vuzizo.App.Tables;

/// <summary>
/// The colours of a special event's table tile, in HTML notation ("#RRGGBB"); the lists are gradients whose colours
/// spread evenly from start to end. The tile parses them.
/// </summary>
public class SpecialEventModelConfigColors
{
    /// <summary>The tile's body texts.</summary>
    public string? body;

    public string? title;

    /// <summary>The outline of the title text.</summary>
    public string? titleBorder;

    public string? boxGlow;

    public string? mainGlow;

    /// <summary>The rays image.</summary>
    public string? mainRays;

    public List<string>? boxBackground;

    public List<string>? boxBorderInside;

    public List<string>? boxBorderOutside;

    public List<string>? mainBackground;

    public List<string>? mainBorderInside;

    public List<string>? mainBorderOutside;
}
