/*
 * Checks how marked-up text becomes a list of elements, each a character or an inline sprite with
 * the style in force at its place. The tests compare the plain text and the count, then read the
 * styles by element index to see tags nest, close and carry their values. Tags that cannot be read
 * must survive as text.
 */
using Engine.Geometry;
using Engine.UI.Text;

namespace Engine.Tests.UI.Text;

public class RichTextParserTests
{
    /// <summary>
    /// The count is of elements, not of UTF-16 units: the emoji and "!" take three units in the
    /// string but count 2. In the "nope" case the opening tag stays as 12 characters and "x" makes
    /// 13, while the closing tag is still consumed.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", 5)]
    [InlineData("<b>Atout</b> cœur", "Atout cœur", 10)]
    [InlineData("<color=#FF0000>♥</color><color=\"black\">♠</color>", "♥♠", 2)]
    [InlineData("<size=150%>grand</size>", "grand", 5)]
    [InlineData("x<sprite=3>y", "x\uFFFCy", 3)]                  // an inline sprite counts one
    [InlineData("<link=\"profile\">Zoé</link>", "Zoé", 3)]
    [InlineData("<mspace=0.6em>1234</mspace>", "1234", 4)]
    [InlineData("a < b and <unknown>", "a < b and <unknown>", 19)] // unknown tags stay as text
    [InlineData("<color=nope>x</color>", "<color=nope>x", 13)]    // a value that does not read keeps the tag as text
    [InlineData("<sprite=-1>", "<sprite=-1>", 11)]
    [InlineData("ligne\nsuivante", "ligne\nsuivante", 14)]
    [InlineData("\U0001F600!", "\U0001F600!", 2)]                 // a surrogate pair is one character
    public void Tags_take_no_characters_and_bad_tags_stay_as_text(string source, string plain, int count)
    {
        var parsed = RichTextParser.Parse(source);

        Assert.Equal(plain, parsed.PlainText);
        Assert.Equal(count, parsed.CharacterCount);
    }

    [Fact]
    public void Plain_mode_keeps_every_tag_as_text()
    {
        var parsed = RichTextParser.Parse("<b>Nina</b><sprite=1>", richText: false);

        Assert.Equal("<b>Nina</b><sprite=1>", parsed.PlainText);
        Assert.All(parsed.Elements, e => Assert.False(e.Style.Bold));
    }

    [Fact]
    public void Styles_nest_and_close_in_order()
    {
        // Indexes 0 to 4 are the letters a to e. At "d" the inner colour has closed, so the outer
        // red returns while bold is still open; at "e" nothing is open and the colour is null.
        var parsed = RichTextParser.Parse("<color=red>a<b>b<color=#00FF00>c</color>d</b></color>e");
        var styles = parsed.Elements.Select(e => e.Style).ToList();

        Assert.Equal(new Color(1, 0, 0), styles[0].Color);
        Assert.True(styles[1].Bold);
        Assert.Equal(new Color(0, 1, 0), styles[2].Color);
        Assert.Equal(new Color(1, 0, 0), styles[3].Color);
        Assert.True(styles[3].Bold);
        Assert.Null(styles[4].Color);
        Assert.False(styles[4].Bold);
    }

    [Fact]
    public void Sprites_links_sizes_and_monospace_carry_their_values()
    {
        var parsed = RichTextParser.Parse("<link='id7'><size=30>A</size><sprite=2></link><mspace=12>m");
        var e = parsed.Elements;

        // The elements are "A", the sprite and "m". The sprite follows the closed size tag but is
        // still inside the link, and "m" comes after the link, so its link is null.
        Assert.Equal(("id7", 30f, false), (e[0].Style.LinkId, e[0].Style.Size!.Value, e[0].Style.SizeIsRelative));
        Assert.Equal((RichTextElementKind.Sprite, 2, "id7"), (e[1].Kind, e[1].SpriteIndex, e[1].Style.LinkId));
        Assert.Equal((12f, false, (string?)null), (e[2].Style.Monospace!.Value, e[2].Style.MonospaceInEm, e[2].Style.LinkId));
    }
}
