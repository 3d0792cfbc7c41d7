/*
 * Paints the table scene straight through Raylib, from the same card, label and panel lists that
 * TableScene builds its nodes from. The constructor looks up the sprites and sorts the labels by
 * panel; Frame then advances the clock and paints panels, cards, panel labels and table labels,
 * later ones covering earlier ones. It needs an open Raylib window.
 */
using System.Numerics;
using Engine.UI.Sprites;
using Raylib_cs;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;

namespace Vuzizo.Scenes;

/// <summary>
/// The table scene of <see cref="TableScene"/> drawn with direct Raylib calls: textured cards, text and
/// scissored panels, at the same scale, for comparing the toolkit's cost.
/// </summary>
internal sealed class DirectTableScene
{
    private readonly DesktopFonts _fonts;
    private readonly SpritePages _pages;
    private readonly Sprite[] _cards;
    private readonly Sprite _panel;
    private readonly TableScene.LabelSpot[][] _panelLabels;
    private readonly TableScene.LabelSpot[] _tableLabels;
    private double _time;

    public DirectTableScene(DesktopFonts fonts, SpritePages pages, SpriteRegistry sprites)
    {
        _fonts = fonts;
        _pages = pages;
        var atlas = sprites.GetAtlas("Card")!;
        // Kept in the order of TableScene.Cards, because Frame pairs the two by index.
        _cards = TableScene.Cards.Select(c => atlas.GetSprite(c.Sprite)!).ToArray();
        _panel = sprites.GetAtlas("Shared")!.GetSprite("PanelRounded")!;
        // Grouped beforehand so that Frame opens one scissor area per panel.
        _panelLabels = Enumerable.Range(0, TableScene.PanelCount).Select(p => TableScene.Labels.Where(l => l.Panel == p).ToArray()).ToArray();
        _tableLabels = TableScene.Labels.Where(l => l.Panel < 0).ToArray();
    }

    /// <summary>Draws one frame of <paramref name="width"/> × <paramref name="height"/> pixels after <paramref name="delta"/> seconds.</summary>
    public void Frame(int width, int height, float delta)
    {
        _time += delta;
        // The spots are in 1280 × 720 units. The smaller ratio keeps the whole scene visible: 1920
        // × 1200 gives min(1.5, 1.67) = 1.5, with the spare height left at the bottom.
        var scale = MathF.Min(width / 1280f, height / 720f);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(21, 101, 52, 255));
        var panelTexture = _pages.Get(_panel.Texture);
        var nPatch = new NPatchInfo
        {
            Source = ToRec(_panel.Region),
            Left = (int)_panel.Border.Left,
            Top = (int)_panel.Border.Top,
            Right = (int)_panel.Border.Right,
            Bottom = (int)_panel.Border.Bottom,
            Layout = NPatchLayout.NinePatch,
        };
        foreach (var p in TableScene.Panels)
        {
            Raylib.DrawTextureNPatch(panelTexture, nPatch, new Rectangle(p.X * scale, p.Y * scale, p.Width * scale, p.Height * scale),
                Vector2.Zero, 0, new Color(245, 240, 226, 255));
        }

        var cards = TableScene.Cards;
        for (var i = 0; i < cards.Count; i++)
        {
            var c = cards[i];
            var sprite = _cards[i];
            // X and Y are the card's centre. Raylib puts the origin point there and turns about
            // it, so half the drawn size is passed as origin.
            var dest = new Rectangle(c.X * scale, c.Y * scale, c.W * scale, c.H * scale);
            // The scene's angles grow anticlockwise and Raylib's clockwise, hence the minus: the
            // first card at time 0 has 14 + 0 and is drawn at -14.
            var rotation = -(c.Rotation + TableScene.Sway(i, _time)); // clockwise on screen
            Raylib.DrawTexturePro(_pages.Get(sprite.Texture), ToRec(sprite.Region), dest, new Vector2(dest.Width / 2, dest.Height / 2), rotation, Color.White);
        }

        for (var p = 0; p < TableScene.PanelCount; p++)
        {
            var r = TableScene.Panels[p];
            Raylib.BeginScissorMode((int)(r.X * scale), (int)(r.Y * scale), (int)(r.Width * scale), (int)(r.Height * scale));
            foreach (var l in _panelLabels[p])
            {
                Text(l, scale, new Color(20, 20, 24, 255));
            }

            Raylib.EndScissorMode();
        }

        foreach (var l in _tableLabels)
        {
            Text(l, scale, Color.White);
        }

        Raylib.EndDrawing();
    }

    private void Text(TableScene.LabelSpot l, float scale, Color color)
    {
        var size = l.Size * scale;
        // Centres the text in the label's height: H 32 and size 22 leave 5 units above, so Y 30
        // starts at 35 before scaling. Panel labels already hold scene coordinates, so no panel
        // offset is added.
        var y = (l.Y + (l.H - l.Size) / 2) * scale;
        Raylib.DrawTextEx(_fonts.Regular, l.Text, new Vector2(l.X * scale, y), size, 0, color);
    }

    private static Rectangle ToRec(Engine.Geometry.Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
