/*
 * Checks the draw list that a UI world returns for one frame: the vertices, commands and glyphs
 * that come out of images, masks, groups, gradients and labels. Each test builds a small tree,
 * calls Step once and compares the list with numbers worked out by hand. Nodes of the fixture are
 * placed in canvas units with y up on a canvas 500 high, while the list is in screen pixels with y
 * down, so a box at canvas y with height h starts at screen y 500 - y - h. A quad takes six
 * vertices, so vertex i * 6 opens quad i.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;
using Engine.UI.Sprites;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Drawing;

public class DrawListBuilderTests
{
    /// <summary>
    /// A command holds no positions itself: Start and Count name its run in the vertex list shared
    /// by the commands. The box therefore covers that command's geometry and leaves out what other
    /// commands drew.
    /// </summary>
    private static Rect Bounds(DrawList list, DrawCommand c)
    {
        var pts = Enumerable.Range(c.Start, c.Count).Select(i => list.Vertices[i].Position).ToArray();
        return Rect.Bounds(pts);
    }

    /// <summary>
    /// The box reaches from canvas y 50 up to 150, so its top edge lies at screen y 500 - 150 =
    /// 350, while x and the size carry over unchanged.
    /// </summary>
    [Fact]
    public void A_simple_image_is_one_quad_in_screen_pixels_with_y_down()
    {
        var f = new UiFixture();
        f.Add("img", 100, 50, 200, 100).AddComponent<Image>().Color = new Color(1, 0, 0);

        var list = f.World.Step();

        var quad = Assert.Single(list.Commands);
        Assert.Equal(6, quad.Count);
        Assert.Equal(new Rect(100, 350, 200, 100), Bounds(list, quad));
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_a_group_at_zero_draws_nothing()
    {
        var f = new UiFixture();
        var outer = f.Add("outer", 0, 0, 10, 10);
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = f.Add("inner", 0, 0, 10, 10, outer);
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        inner.AddComponent<Image>().Color = new Color(1, 1, 1, 0.8f);
        var hidden = f.Add("hidden", 0, 0, 10, 10);
        hidden.AddComponent<CanvasGroup>().Alpha = 0;
        hidden.AddComponent<Image>();

        var list = f.World.Step();

        // Six vertices mean one quad: outer has no graphic of its own and the image under the zero
        // group adds nothing, so vertex 0 must belong to inner.
        Assert.Equal(6, list.Vertices.Count);
        // Both groups and the image's own alpha multiply: 0.5 * 0.5 * 0.8 = 0.2.
        Assert.Equal(0.2f, list.Vertices[0].Color.A, 4);
    }

    [Fact]
    public void Sliced_images_keep_their_corners_and_stretch_the_middle()
    {
        var f = new UiFixture();
        var tex = new SpriteTexture("panel", 30, 30);
        var img = f.Add("panel", 0, 0, 300, 90).AddComponent<Image>();
        img.Sprite = new Sprite("Panel", tex, border: new Padding(10, 10, 10, 10));
        img.Type = ImageType.Sliced;

        var list = f.World.Step();

        // Borders on four sides cut the image into three columns and three rows, and each of the
        // nine cells is one quad.
        Assert.Equal(9 * 6, list.Vertices.Count);
        var xs = list.Vertices.Select(v => v.Position.X).Distinct().Order().ToArray();
        // The 10 px borders keep their size at both ends, which leaves the middle column to
        // stretch from 10 to 290.
        Assert.Equal([0f, 10f, 290f, 300f], xs);
        // Multiplying by the texture width turns u back into texels. Positions stretch but the
        // cuts in the texture stay at 10 and 20, and rounding keeps float noise from adding extra
        // distinct values.
        var us = list.Vertices.Select(v => MathF.Round(v.Uv.X * 30)).Distinct().Order().ToArray();
        Assert.Equal([0f, 10f, 20f, 30f], us);
    }

    /// <summary>
    /// The bar covers screen y 400 to 500. A quarter of its 200 px width is 50 px, starting at x 0
    /// for origin 0 and at 200 - 50 = 150 for origin 1. The vertical case fills from the bottom
    /// edge, so half of the height is the band from 450 to 500.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0, 400, 50, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 150, 400, 50, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0, 450, 200, 50)]
    public void Filled_images_draw_the_filled_part_only(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var f = new UiFixture();
        var img = f.Add("bar", 0, 0, 200, 100).AddComponent<Image>();
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;

        var list = f.World.Step();

        Assert.Equal(new Rect(x, y, w, h), Bounds(list, list.Commands[0]));
    }

    /// <summary>
    /// The nine slices are laid out over the filled length, not over the whole bar. Half of 200 px
    /// gives 100 px with cuts at 10 and 90; a quarter from the right end covers 150 to 200 with
    /// cuts at 160 and 190. At 0.05 the length is 10 px, less than the two 10 px borders together,
    /// so each end gets 5 px and the two columns left over three rows make 6 quads.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.5f, 9, new[] { 0f, 10f, 90f, 100f }, new[] { 0f, 10f, 20f, 30f })]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 9, new[] { 150f, 160f, 190f, 200f }, new[] { 0f, 10f, 20f, 30f })]
    // Shorter than its two ends: the ends shrink together and meet, no middle between them.
    [InlineData(FillMethod.Horizontal, 0, 0.05f, 6, new[] { 0f, 5f, 10f }, new[] { 0f, 10f, 20f, 30f })]
    public void A_filled_bar_of_a_sprite_with_borders_keeps_its_ends_whole_at_its_filled_length(FillMethod method, int origin, float amount, int quads, float[] xs, float[] us)
    {
        // A pill's rounded ends are neither cut square at the fill's end nor squeezed along the bar.
        var f = new UiFixture();
        var img = f.Add("bar", 0, 0, 200, 30).AddComponent<Image>();
        img.Sprite = new Sprite("Pill", new SpriteTexture("pill", 30, 30), border: new Padding(10, 10, 10, 10));
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;

        var list = f.World.Step();

        Assert.Equal(quads * 6, list.Vertices.Count);
        Assert.Equal(xs, list.Vertices.Select(v => MathF.Round(v.Position.X, 3)).Distinct().Order().ToArray());
        // The full set of u cuts is expected even in the shortest case, because each end still
        // shows its whole 10 texel border when it is drawn only 5 px wide.
        Assert.Equal(us, list.Vertices.Select(v => MathF.Round(v.Uv.X * 30)).Distinct().Order().ToArray());
    }

    [Fact]
    public void A_radial_fill_of_a_quarter_covers_the_top_right_quarter()
    {
        var f = new UiFixture();
        var img = f.Add("ring", 0, 0, 100, 100).AddComponent<Image>();
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillAmount = 0.25f;

        var list = f.World.Step();

        var b = Bounds(list, list.Commands[0]);
        // The image spans screen (0, 400) to (100, 500), so its top right quarter starts at the
        // centre x 50 and at the top edge y 400. The values are rounded so that small float errors
        // in the fill's corners don't fail the comparison.
        Assert.Equal((50f, 400f, 50f, 50f), (MathF.Round(b.X, 3), MathF.Round(b.Y, 3), MathF.Round(b.Width, 3), MathF.Round(b.Height, 3)));
    }

    [Fact]
    public void Masks_clip_children_and_nested_masks_intersect()
    {
        var f = new UiFixture();
        var outer = f.Add("outer", 0, 0, 200, 200);
        outer.AddComponent<Mask>();
        outer.AddComponent<Image>();
        var inner = f.Add("inner", 100, 100, 200, 200, outer);
        inner.AddComponent<Mask>().ShowMaskGraphic = false;
        inner.AddComponent<Image>();
        f.Add("leaf", 0, 0, 50, 50, inner).AddComponent<Image>();

        var list = f.World.Step();

        var kinds = list.Commands.Select(c => c.Kind).ToArray();
        // The outer mask's own image comes before its clip is pushed. The inner image is missing
        // because ShowMaskGraphic is false, yet its mask still clips. The second Triangles command
        // is the leaf, and each push is matched by a pop after it.
        Assert.Equal([DrawCommandKind.Triangles, DrawCommandKind.PushClip, DrawCommandKind.PushClip, DrawCommandKind.Triangles, DrawCommandKind.PopClip, DrawCommandKind.PopClip], kinds);
        Assert.Equal(new Rect(100, 300, 100, 100), list.Commands[2].Clip); // screen y down: canvas 100..200 is 300..400
        // The leaf's command carries the intersected clip too, not just the PushClip before it.
        // Outer covers canvas 0 to 200 and inner 100 to 300, so 100 to 200 remains on both axes.
        Assert.Equal(new Rect(100, 300, 100, 100), list.Commands[3].Clip);
    }

    [Fact]
    public void An_inverted_soft_mask_cuts_its_rectangle_out_of_what_is_drawn_below_it()
    {
        var f = new UiFixture();
        var hole = f.Add("hole", 400, 200, 100, 50);
        hole.AddComponent<SoftMask>().Inverted = true;
        // The darkener is a child of the hole, since the mask acts on what lies below it in the
        // tree. Anchors and pivot at zero measure its position from the hole's lower left corner,
        // so (-400, -200) undoes the hole's own offset and the image covers the whole canvas.
        var darkener = f.Add("darkener", 0, 0, 1000, 500, hole);
        darkener.Transform.Stretch();
        darkener.Transform.AnchorMin = Vector2.Zero;
        darkener.Transform.AnchorMax = Vector2.Zero;
        darkener.Transform.Pivot = Vector2.Zero;
        darkener.Transform.SizeDelta = new Vector2(1000, 500);
        darkener.Transform.AnchoredPosition = new Vector2(-400, -200);
        darkener.AddComponent<Image>().Color = new Color(0, 0, 0, 0.7f);

        var list = f.World.Step();

        // The hole has no graphic, so all vertices here belong to the darkener and can be grouped
        // by six into quads.
        var quads = Enumerable.Range(0, list.Vertices.Count / 6)
            .Select(i => Rect.Bounds(Enumerable.Range(i * 6, 6).Select(j => list.Vertices[j].Position).ToArray()))
            .ToList();
        Assert.Equal(4, quads.Count);
        // The area left is 500000 - 5000 = 495000. The sum alone would not show where the gap is,
        // so the check below also requires that no quad reaches into the hole.
        Assert.Equal(1000 * 500 - 100 * 50, quads.Sum(q => q.Width * q.Height), 0);
        var holeOnScreen = new Rect(400, 250, 100, 50);
        Assert.All(quads, q => Assert.True(q.Intersect(holeOnScreen).Width * q.Intersect(holeOnScreen).Height < 0.01f, $"{q} overlaps the hole"));
    }

    [Fact]
    public void Sorting_overrides_draw_by_order_and_ties_in_tree_order()
    {
        var f = new UiFixture();
        var top = f.Add("top", 0, 0, 10, 10);
        top.AddComponent<CanvasOverride>().SortingOrder = 5;
        top.AddComponent<Image>().Color = new Color(1, 0, 0);
        var under = f.Add("under", 0, 0, 10, 10);
        under.AddComponent<CanvasOverride>().SortingOrder = -1;
        under.AddComponent<Image>().Color = new Color(0, 1, 0);
        f.Add("plain", 0, 0, 10, 10).AddComponent<Image>().Color = new Color(0, 0, 1);

        var list = f.World.Step();

        // The first vertex of each quad is enough to tell the three colours apart. Plain has no
        // override and is expected between -1 and 5, although it was added last.
        var order = Enumerable.Range(0, 3).Select(i => list.Vertices[i * 6].Color).ToArray();
        Assert.Equal([new Color(0, 1, 0), new Color(0, 0, 1), new Color(1, 0, 0)], order);
    }

    [Fact]
    public void A_vertical_gradient_tints_the_top_and_the_bottom()
    {
        var f = new UiFixture();
        var n = f.Add("tile", 0, 0, 100, 100);
        n.AddComponent<Image>();
        var g = n.AddComponent<GradientEffect>();
        g.SetKeys([new GradientColorKey(new Color(1, 0, 0), 0), new GradientColorKey(new Color(0, 0, 1), 1)],
                  [new GradientAlphaKey(1, 0), new GradientAlphaKey(0.5f, 1)]);

        var list = f.World.Step();

        // The tile covers screen y 400 to 500, so key time 0 belongs to the smaller y at the top
        // and time 1 to the bottom, for colour and alpha alike.
        var topLeft = list.Vertices.First(v => v.Position == new Vector2(0, 400));
        var bottomLeft = list.Vertices.First(v => v.Position == new Vector2(0, 500));
        Assert.Equal(new Color(1, 0, 0, 1), topLeft.Color);
        Assert.Equal(new Color(0, 0, 1, 0.5f), bottomLeft.Color);
    }

    [Fact]
    public void Labels_emit_glyphs_at_the_scaled_size_and_rotation()
    {
        _ = new UiFixture(); // for its console
        // The screen is twice the canvas in both directions, so a font size of 20 must come out as
        // 40 px. The rotation changes sign because y points down on the screen: 90 becomes -90.
        var world = new Engine.UI.Scene.UiWorld(new Vector2(2000, 1000), new Vector2(1000, 500));
        var n = new Engine.UI.Scene.Node("label");
        n.SetParent(world.Root, keepWorld: false);
        n.Transform.Rotation = 90;
        var label = n.AddComponent<Label>();
        label.FontSize = 20;
        label.Text = "A";

        var list = world.Step();

        var glyph = Assert.Single(list.Glyphs);
        Assert.Equal((int)'A', glyph.Codepoint);
        Assert.Equal(40, glyph.FontSize, 3);
        Assert.Equal(-90, glyph.Rotation, 3);
    }

    [Fact]
    public void The_grey_material_marks_image_geometry_and_turns_text_grey()
    {
        var f = new UiFixture();
        var image = f.Add("icon", 0, 0, 10, 10).AddComponent<Image>();
        image.Material = UiMaterial.Grayscale;
        var label = f.Add("label", 0, 100, 100, 30).AddComponent<Label>();
        label.Color = new Color(1, 0, 0);
        label.FontMaterial = UiMaterial.FontGrayscale;
        label.Text = "x";

        var list = f.World.Step();

        // Grey takes two routes: images keep their colour and their draw command is flagged, while
        // text gets the grey value written into the glyph colour. Pure red becomes 0.299 in each
        // channel, the usual luma weight of red.
        Assert.True(image.Grey);
        Assert.True(list.Commands.Single(c => c.Kind == DrawCommandKind.Triangles).Grey);
        Assert.Equal(new Color(0.299f, 0.299f, 0.299f), Assert.Single(list.Glyphs).Color);
    }

    [Fact]
    public void An_outlined_font_draws_the_outline_around_and_under_each_glyph()
    {
        var f = new UiFixture();
        var label = f.Add("label", 0, 100, 100, 30).AddComponent<Label>();
        label.FontMaterial = new UiMaterial("Bordered", OutlineWidth: 2, OutlineColor: Color.Black);
        label.Text = "ab";

        var list = f.World.Step();

        // Each of the two letters gives eight outline copies and then its face, so 2 * 9 = 18
        // glyphs. The face has to come last in its group, or the outline would cover it.
        Assert.Equal(18, list.Glyphs.Count);
        var a = list.Glyphs.Take(9).ToList();
        Assert.All(a.Take(8), g => Assert.Equal(Color.Black, g.Color));
        Assert.Equal(Color.White, a[8].Color);
        Assert.Equal(8, a.Take(8).Select(g => g.Origin - a[8].Origin).Distinct().Count());
        // The range admits copies moved by 2 px along one axis as well as by 2 px along both,
        // which is about 2.83 px away.
        Assert.All(a.Take(8), g => Assert.InRange(Vector2.Distance(g.Origin, a[8].Origin), 1.9f, 2.9f));
    }
}
