/*
 * Checks the layout of parsed text against metrics simple enough to work out by hand. Most tests
 * go through Lay, which parses a string and lays it out in a rectangle, then read glyph places,
 * line count or chosen size from the result. The last two put a Label in a world and step it, to
 * cover link lookup by screen point and the drawing of inline sprites.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Text;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Text;

public class TextLayoutTests
{
    // Headless metrics: glyphs advance half the font size, lines are 1.2 sizes apart.
    private static readonly IFontMetrics Metrics = new FixedAdvanceFontMetrics(missing: ['€']);

    /// <summary>
    /// The default rectangle of 1000 by 1000 is far larger than these short texts need, so width
    /// and height matter only to the tests that pass them.
    /// </summary>
    private static TextLayoutResult Lay(string text, TextLayoutSettings s, float width = 1000, float height = 1000) =>
        TextLayoutEngine.Layout(RichTextParser.Parse(text), s, Metrics, new Rect(0, 0, width, height));

    /// <summary>
    /// A maximum of -1 sets no limit, while 0 hides everything.
    /// </summary>
    [Theory]
    [InlineData("abcdef", -1, "abcdef")]
    [InlineData("abcdef", 3, "abc")]
    [InlineData("<b>ab</b><color=red>cd</color>", 3, "abc")] // tags do not count
    [InlineData("a<sprite=0>bc", 2, "a#")]                    // the sprite is the second character
    [InlineData("a<sprite=0>bc", 3, "a#b")]
    [InlineData("abc", 0, "")]
    public void Maximum_visible_characters_counts_characters_and_sprites_not_tags(string text, int max, string shown)
    {
        var r = Lay(text, new TextLayoutSettings { FontSize = 10, MaxVisibleCharacters = max });

        var drawn = string.Concat(r.Glyphs.Select(g => g.IsSprite ? "#" : char.ConvertFromUtf32(g.Codepoint)));
        Assert.Equal(shown, drawn);
    }

    [Fact]
    public void Wrapping_breaks_at_the_last_space_that_fits()
    {
        // 10 px glyphs at size 20; 80 px wide holds 8.
        var r = Lay("aaa bbb ccc", new TextLayoutSettings { FontSize = 20 }, width: 80);

        Assert.Equal(2, r.LineCount);
        var c = r.Glyphs.First(g => g.Codepoint == 'c');
        Assert.Equal(0, c.Baseline.X, 2);
        // All 11 characters would take 110 px, so the break falls after "aaa bbb". Its 7 glyphs
        // give the width of 70, without the space at the break, and two lines of 24 give 48.
        Assert.Equal(new Vector2(70, 48), r.PreferredSize);
    }

    [Fact]
    public void Missing_glyphs_show_as_a_question_mark()
    {
        var r = Lay("5€", new TextLayoutSettings { FontSize = 10 });

        // The euro sign is the one character the metrics were told to lack; the question mark
        // takes its place as a glyph of its own.
        Assert.Equal(['5', '?'], r.Glyphs.Select(g => g.Codepoint).ToArray());
    }

    [Theory]
    [InlineData(false, 1, 0, 0)] // the tag colour
    [InlineData(true, 1, 1, 1)]  // the label colour wins
    public void Colour_tags_apply_unless_the_label_overrides_them(bool overrideTags, float r, float g, float b)
    {
        var result = Lay("<color=red>x</color>", new TextLayoutSettings { Color = Color.White, OverrideColorTags = overrideTags });

        Assert.Equal(new Color(r, g, b), result.Glyphs[0].Color);
    }

    [Fact]
    public void Auto_size_shrinks_to_the_largest_size_that_fits()
    {
        // 10 characters in 100 wide: 20 fits (advance 10); one line 24 tall must fit 30.
        var r = Lay("abcdefghij", new TextLayoutSettings { AutoSize = true, AutoSizeMin = 8, AutoSizeMax = 40, Wrapping = TextWrapping.NoWrap }, 100, 30);

        // The height alone would allow size 25 (30 / 1.2), so the width decides. The range accepts
        // a result slightly under 20 but none above it, which would overflow.
        Assert.InRange(r.FontSize, 19.8f, 20f);
    }

    [Fact]
    public void Auto_size_keeps_the_minimum_when_nothing_fits()
    {
        var r = Lay("a very long line of text", new TextLayoutSettings { AutoSize = true, AutoSizeMin = 10, AutoSizeMax = 40, Wrapping = TextWrapping.NoWrap }, 20, 5);

        // Even at the minimum, 24 characters take 120 px of the 20 available and the line is 12 px
        // tall for 5. The text then overflows rather than going below AutoSizeMin.
        Assert.Equal(10, r.FontSize);
    }

    [Fact]
    public void Centred_text_sits_in_the_middle_of_its_rectangle()
    {
        var r = Lay("ab", new TextLayoutSettings { FontSize = 20, Alignment = TextAnchor.MiddleCenter }, 100, 100);

        // Two glyphs take 20 px, which leaves 40 on each side.
        Assert.Equal(40, r.Glyphs[0].Box.X, 2);
        // Y grows upward here: a 24 px line in 100 leaves 38 above it, so its top is at 62.
        Assert.Equal(100 - (100 - 24) / 2f, r.Glyphs[0].Box.YMax, 2);
    }

    [Fact]
    public void Monospace_sets_each_advance()
    {
        var r = Lay("<mspace=1em>il</mspace>x", new TextLayoutSettings { FontSize = 10 });

        // At size 10 one em is 10 px, so "l" starts at 10 and "x" at 20. With the normal advance
        // of 5 they would start at 5 and 10.
        Assert.Equal([0f, 10f, 20f], r.Glyphs.Select(g => g.Baseline.X).ToArray());
    }

    [Fact]
    public void A_label_finds_the_link_under_a_screen_point()
    {
        var f = new UiFixture();
        var node = f.Add("label", 100, 100, 400, 30);
        var label = node.AddComponent<Label>();
        label.FontSize = 20; // 10 px per glyph, 24 px lines
        // Without its tags the text is "Voir le profil ou boutique": the first link covers
        // characters 5 to 13 and the second starts at 18. The points below are 100 for the label's
        // left edge, 10 per character, and mostly 5 more to hit the middle of a glyph.
        label.Text = "Voir <link=\"profile:42\">le profil</link> ou <link=shop>boutique</link>";
        f.Frame();

        // Screen y is down: the label's top line runs from screen y 370 to 394.
        Assert.Equal("profile:42", label.FindLinkAt(new Vector2(100 + 5 * 10 + 5, 380)));
        Assert.Equal("profile:42", label.FindLinkAt(new Vector2(100 + 7 * 10 + 5, 380))); // the space inside the link
        Assert.Equal("shop", label.FindLinkAt(new Vector2(100 + 19 * 10 + 5, 380)));
        Assert.Null(label.FindLinkAt(new Vector2(100 + 2 * 10, 380)));
        Assert.Null(label.FindLinkAt(new Vector2(100 + 5 * 10 + 5, 300)));
    }

    [Fact]
    public void A_label_draws_inline_sprites_as_quads_and_text_as_glyphs()
    {
        var f = new UiFixture();
        var label = f.Add("label", 0, 0, 400, 40).AddComponent<Label>();
        var chip = new Sprite("Chip", new SpriteTexture("chips", 64, 64));
        // The number in the sprite tag is an index into this list.
        label.InlineSprites = [chip];
        label.Text = "5 <sprite=0>";

        var list = f.World.Step();

        // The space yields no glyph and the sprite is not among the glyphs; it shows up as a
        // command that uses its own texture.
        Assert.Equal(['5'], list.Glyphs.Select(g => g.Codepoint).ToArray());
        Assert.Contains(list.Commands, c => c.Texture == chip.Texture);
    }
}
