using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Lobby.Tiles;

namespace Vuzizo.Events.Tiles;

/// <summary>
/// The special event's tile: the table tile's card framed by two gold borders over a soft glow, its paper and its
/// countdown box each tinted by a gradient (the game's paper, gold and walnut until the event's colours arrive), and
/// the program's own event medallion in the picture's place until the event's icon arrives.
/// </summary>
public static class SpecialEventTileTemplates
{
    public const string TileId = "events.specialEventTile";

    public static readonly ViewTemplate Tile = new(TileId, Build);

    private static Node Build()
    {
        var (root, tile, card) = TableTileTemplates.Build<SpecialEventTableTileUIElement>();
        var glow = Ui.Fill(Ui.Stretched(root, "Glow", -28), Palette.Gold.WithAlpha(0.35f), StyleSprites.PanelShadow);
        glow.Node.SiblingIndex = 0;
        var outer = Layer(card, "MainBorderOutside", -8, StyleSprites.Panel, Palette.Gold, 0);
        var inner = Layer(card, "MainBorderInside", -4, StyleSprites.Panel, Palette.Walnut, 1);
        var paper = card.Children.First(c => c.Name == "Paper");
        var main = Gradient(paper, Palette.Paper);
        paper.GetComponent<Image>()!.Color = Color.White;

        var box = card.Children.First(c => c.Name == "Timer");
        var boxGlow = Ui.Fill(Ui.Stretched(box, "BoxGlow", -10), Palette.Gold.WithAlpha(0.3f), StyleSprites.Pill);
        boxGlow.Node.SiblingIndex = 0;
        var boxOuter = Layer(box, "BoxBorderOutside", -4, StyleSprites.Pill, Palette.Gold, 1);
        var boxInner = Layer(box, "BoxBorderInside", -2, StyleSprites.Pill, Palette.Walnut, 2);
        var boxBackground = Layer(box, "BoxBackground", 0, StyleSprites.Pill, Palette.Walnut, 3);
        tile.TimerTextElement.Text!.Color = Palette.Gold;

        tile.Build(new SpecialEventTileParts
        {
            BoxBackgroundGradient = boxBackground,
            BoxBorderInsideGradient = boxInner,
            BoxBorderOutsideGradient = boxOuter,
            MainBackgroundGradient = main,
            MainBorderInsideGradient = inner,
            MainBorderOutsideGradient = outer,
            BoxGlowImage = boxGlow,
            GlowImage = glow,
        });

        // The tile's own medallion until the event's icon has come.
        tile.IconImage.Sprite = SpecialEventTileSprites.Picture;
        tile.IconImage.Node.SetActive(true);
        tile.IconPlaceholder.SetActive(false);
        return root;
    }

    /// <summary>A white image under <paramref name="parent"/> at <paramref name="index"/>, tinted by its gradient, starting at <paramref name="color"/>.</summary>
    private static GradientEffect Layer(Node parent, string name, float inset, Engine.UI.Sprites.Sprite sprite, Color color, int index)
    {
        var node = Ui.Stretched(parent, name, inset);
        node.SiblingIndex = index;
        Ui.Fill(node, Color.White, sprite);
        return Gradient(node, color);
    }

    private static GradientEffect Gradient(Node node, Color color)
    {
        var effect = node.AddComponent<GradientEffect>();
        effect.SetKeys([new GradientColorKey(color with { A = 1 }, 0)], [new GradientAlphaKey(color.A, 0)]);
        return effect;
    }
}
