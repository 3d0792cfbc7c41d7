using Engine.Geometry;

namespace Vuzizo.Interface.Style;

/// <summary>
/// The colours of the game (docs/visual-language.md): the green felt of the table, cream paper panels with a walnut
/// header, dark brown text, gold accents, and one colour per button kind. Use these, never ad-hoc colours.
/// </summary>
public static class Palette
{
    /// <summary>The table's felt: the background of every screen.</summary>
    public static readonly Color Felt = Color.FromBytes(21, 101, 52);

    /// <summary>The felt in shade: edges, bars and wells on the table.</summary>
    public static readonly Color FeltDark = Color.FromBytes(12, 70, 36);

    /// <summary>The felt under light: the centre of the table, hover on felt.</summary>
    public static readonly Color FeltLight = Color.FromBytes(38, 130, 72);

    /// <summary>A panel's paper.</summary>
    public static readonly Color Paper = Color.FromBytes(250, 243, 228);

    /// <summary>Wells and rows inside a panel: one step darker than the paper.</summary>
    public static readonly Color PaperShade = Color.FromBytes(236, 224, 200);

    /// <summary>The rim of panels and the lines between their parts.</summary>
    public static readonly Color Rim = Color.FromBytes(196, 160, 110);

    /// <summary>A panel's header band and the dark wood of bars.</summary>
    public static readonly Color Walnut = Color.FromBytes(92, 45, 20);

    /// <summary>Text on paper (the selected tab's label colour).</summary>
    public static readonly Color Ink = Color.FromBytes(75, 17, 3);

    /// <summary>Secondary text on paper (the unselected tab's label colour is one step lighter).</summary>
    public static readonly Color InkMuted = Color.FromBytes(140, 110, 90);

    /// <summary>An unselected tab's label.</summary>
    public static readonly Color InkFaint = Color.FromBytes(187, 166, 149);

    /// <summary>Text on the felt and on walnut.</summary>
    public static readonly Color Chalk = Color.FromBytes(250, 248, 240);

    /// <summary>Titles on walnut, chip amounts, highlights.</summary>
    public static readonly Color Gold = Color.FromBytes(232, 184, 64);

    /// <summary>The hearts and diamonds red, also for losses and warnings.</summary>
    public static readonly Color CardRed = Color.FromBytes(200, 16, 46);

    /// <summary>The confirming action: play, accept, collect.</summary>
    public static readonly Color ButtonPrimary = Color.FromBytes(46, 160, 80);

    /// <summary>The other choices: cancel, later, more.</summary>
    public static readonly Color ButtonSecondary = Color.FromBytes(240, 228, 205);

    /// <summary>Actions that cost or lose something: leave the game, delete, buy.</summary>
    public static readonly Color ButtonDanger = Color.FromBytes(196, 62, 46);

    /// <summary>The dark veil behind a popup (its opacity comes from the transition).</summary>
    public static readonly Color Scrim = Color.FromBytes(8, 20, 12);
}
