using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets;

/// <summary>
/// The blocks the lobby's, the shop's and the social screens' templates share: layer sets that start hidden and show
/// one layer's objects, texts that shrink to fit and wrap only when asked, and round buttons with their glyph, face
/// and press look.
/// </summary>
public sealed class TemplateBlocksTests
{
    private readonly WidgetBed _bed = new();

    public static TheoryData<string?, bool[]> LayerChoices() => new()
    {
        // The layer set (none: never set), then whether the objects A, B and C show.
        { null, [false, false, false] },
        { "On", [true, true, false] },
        { "Off", [false, false, true] },
        { "Missing", [false, false, false] },
    };

    [Theory]
    [MemberData(nameof(LayerChoices))]
    public void ALayerSet_StartsWithEveryObjectHidden_AndShowsTheObjectsOfTheLayerSet(string? layer, bool[] shown)
    {
        var objects = new[] { _bed.Add("A"), _bed.Add("B"), _bed.Add("C") };

        var layers = TemplateBlocks.Layers(_bed.Root, "Look", ("On", [objects[0], objects[1]]), ("Off", [objects[2], null]));
        if (layer is not null)
        {
            layers.SetActiveLayer(layer);
        }

        Assert.Equal("Look", layers.CompositionName);
        Assert.Equal(shown, objects.Select(o => o.ActiveSelf));
    }

    [Theory]
    [InlineData(false, Engine.UI.Text.TextWrapping.NoWrap)]
    [InlineData(true, Engine.UI.Text.TextWrapping.Wrap)]
    public void AFittedText_ShrinksDownToTheCaptionSize_AndWrapsOnlyWhenAsked(bool wrap, Engine.UI.Text.TextWrapping wrapping)
    {
        var element = TemplateBlocks.FittedText(_bed.Root, "Title", new Vector2(200, 40), new Vector2(0.5f, 1), new Vector2(0, -8), TextStyle.Heading, wrap: wrap);

        var label = element.Text!;
        Assert.Equal((true, TypeScale.Caption, TextStyle.Heading.Size, wrapping), (label.AutoSize, label.AutoSizeMin, label.AutoSizeMax, label.Wrapping));
        Assert.NotNull(label.Node.GetComponent<Vuzizo.Interface.Localization.LocaRichTextLabel>());
        Assert.Equal(("Title", new Vector2(200, 40), new Vector2(0, -8)), (label.Node.Parent!.Name, label.Node.Parent.Transform.SizeDelta, label.Node.Parent.Transform.AnchoredPosition));
    }

    public static TheoryData<float?, bool, float> RoundButtons() => new()
    {
        // The glyph's share of the size (none: the shared one), whether a face colour is given, the glyph's size.
        { null, false, 48 * TemplateBlocks.RoundGlyphScale },
        { 0.6f, false, 48 * 0.6f },
        { null, true, 48 * TemplateBlocks.RoundGlyphScale },
    };

    [Theory]
    [MemberData(nameof(RoundButtons))]
    public void ARoundButton_HasItsGlyphAFaceAndThePressLook(float? glyphScale, bool faceGiven, float glyphSize)
    {
        var face = faceGiven ? Palette.ButtonPrimary : (Engine.Geometry.Color?)null;

        var button = glyphScale is { } scale
            ? TemplateBlocks.RoundButton(_bed.Root, "Close", "X", 48, new Vector2(1), new Vector2(-8), face, scale)
            : TemplateBlocks.RoundButton(_bed.Root, "Close", "X", 48, new Vector2(1), new Vector2(-8), face);

        var glyph = button.Node.Children.Single(c => c.Name == "Glyph").GetComponent<Label>()!;
        var faceImage = button.Node.Children.Single(c => c.Name == "Face").GetComponent<Image>()!;
        Assert.Equal(("X", glyphSize, false), (glyph.Text, glyph.FontSize, glyph.RichText));
        Assert.Equal(face ?? Palette.Walnut, faceImage.Color);
        Assert.True(button.Colors.Pressed.R < 1 && button.Colors.Highlighted.R > 1, "The button has no press or hover look.");
        Assert.Same(button.Node.GetComponent<Image>(), button.TargetGraphic);
    }
}
