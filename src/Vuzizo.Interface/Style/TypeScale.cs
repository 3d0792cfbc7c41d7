namespace Vuzizo.Interface.Style;

/// <summary>
/// The type sizes, in reference units of the 1280 × 720 canvas (scaled with the window, rasterised at the drawn
/// size). One size per role; do not invent sizes between them.
/// </summary>
public static class TypeScale
{
    /// <summary>The game's name and big results on the felt.</summary>
    public const float Display = 64;

    /// <summary>A screen's or popup's title.</summary>
    public const float Title = 40;

    /// <summary>Section headings and big numbers inside panels.</summary>
    public const float Heading = 30;

    /// <summary>Running text and button labels.</summary>
    public const float Body = 24;

    /// <summary>Labels of small buttons, tabs and list rows.</summary>
    public const float Label = 20;

    /// <summary>Captions, hints and secondary lines.</summary>
    public const float Caption = 17;
}
