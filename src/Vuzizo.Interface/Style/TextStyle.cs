using Engine.Geometry;

namespace Vuzizo.Interface.Style;

/// <summary>A role of text: its size, weight and colour.</summary>
public sealed record TextStyle(float Size, bool Bold, Color Color)
{
    /// <summary>The game's name and big results, on the felt.</summary>
    public static TextStyle Display { get; } = new(TypeScale.Display, true, Palette.Chalk);

    /// <summary>A title on a walnut header band.</summary>
    public static TextStyle HeaderTitle { get; } = new(TypeScale.Title, true, Palette.Gold);

    /// <summary>A title straight on paper.</summary>
    public static TextStyle Title { get; } = new(TypeScale.Title, true, Palette.Ink);

    public static TextStyle Heading { get; } = new(TypeScale.Heading, true, Palette.Ink);

    public static TextStyle Body { get; } = new(TypeScale.Body, false, Palette.Ink);

    public static TextStyle BodyMuted { get; } = new(TypeScale.Body, false, Palette.InkMuted);

    public static TextStyle Caption { get; } = new(TypeScale.Caption, false, Palette.InkMuted);

    /// <summary>Running text on the felt.</summary>
    public static TextStyle OnFelt { get; } = new(TypeScale.Body, false, Palette.Chalk);

    public TextStyle WithColor(Color color) => this with { Color = color };

    public TextStyle WithSize(float size) => this with { Size = size };
}
