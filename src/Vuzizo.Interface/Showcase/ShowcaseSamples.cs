/*
 * Feeds the showcase screen, whose template turns each Colours entry into a chip with its name
 * beside it, and each Type entry into a line of text set in its own style.
 */
using Engine.Geometry;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>What the showcase shows: the named colours, the text roles, and its sample texts.</summary>
internal static class ShowcaseSamples
{
    public const string Lead = "One primary action per panel; the others are secondary.";

    public const string PanelText = "Side panels rise from the bottom edge over a light veil. Escape or the × closes the panel.";

    public const string PopupText = "Popups pop up in the middle of the screen over a dark veil. Escape closes the top one only.";

    /// <summary>
    /// Chips are drawn on a panel filled with Palette.Paper, so the Paper entry holds PaperShade,
    /// which still shows against it.
    /// </summary>
    public static readonly (string Name, Color Color)[] Colours =
    [
        ("Felt", Palette.Felt),
        ("Felt dark", Palette.FeltDark),
        ("Paper", Palette.PaperShade),
        ("Walnut", Palette.Walnut),
        ("Ink", Palette.Ink),
        ("Gold", Palette.Gold),
        ("Card red", Palette.CardRed),
        ("Primary", Palette.ButtonPrimary),
        ("Danger", Palette.ButtonDanger),
    ];

    /// <summary>
    /// Display is chalk by default, nearly the colour of the paper, so it is tinted felt here.
    /// Sizes in the names are typed by hand and must follow TypeScale.
    /// </summary>
    public static readonly (string Name, TextStyle Style)[] Type =
    [
        ("Display", TextStyle.Display.WithColor(Palette.Felt)),
        ("Title 40", TextStyle.Title),
        ("Heading 30", TextStyle.Heading),
        ("Body 24 — Contrée", TextStyle.Body),
        ("Label 20 — à l’atout ♥", TextStyle.Body.WithSize(TypeScale.Label)),
        ("Caption 17 — 12 345 jetons", TextStyle.Caption),
    ];
}
