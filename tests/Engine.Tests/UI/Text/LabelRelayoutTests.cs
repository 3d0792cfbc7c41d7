using System.Numerics;
using System.Text;
using Engine.Geometry;
using Engine.UI.Text;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Text;

/// <summary>
/// A label lays each new text out into the same buffers (a list row is bound to another player at every step of a
/// scroll): nothing of the last text, rectangle or colour may stay behind, and a parsed text handed out before keeps its
/// own text.
/// </summary>
public class LabelRelayoutTests
{
    // Headless metrics at size 20: glyphs 10 px wide (11 in bold), lines 24 px apart.
    private const float Size = 20;

    /// <summary>The drawn lines, top first, each rebuilt from its glyphs' places with a space for every empty cell.</summary>
    private static string[] Lines(TextLayoutResult layout) => layout.Glyphs
        .GroupBy(g => g.Baseline.Y)
        .OrderByDescending(line => line.Key)
        .Select(line =>
        {
            var text = new StringBuilder();
            foreach (var g in line.OrderBy(g => g.Baseline.X))
            {
                var cell = (int)MathF.Round(g.Baseline.X / 10);
                text.Append(' ', Math.Max(0, cell - text.Length)).Append(char.ConvertFromUtf32(g.Codepoint));
            }

            return text.ToString();
        })
        .ToArray();

    private static (UiFixture F, Label Label) LabelOf(float width, float height = 200)
    {
        var f = new UiFixture();
        var label = f.Add("label", 0, 0, width, height).AddComponent<Label>();
        label.FontSize = Size;
        f.Frame();
        return (f, label);
    }

    public static TheoryData<string, float, string[], Vector2> Wrapped => new()
    {
        // A word longer than the line breaks where it no longer fits.
        { "abcdefghijkl", 50, ["abcde", "fghij", "kl"], new Vector2(50, 72) },
        // The space at a break takes no room: the second line starts at the left edge.
        { "ab cd ef", 50, ["ab cd", "ef"], new Vector2(50, 48) },
        // A line break, then a wrap in the line after it.
        { "ab\ncd efgh", 50, ["ab", "cd", "efgh"], new Vector2(40, 72) },
        // A wrap at a space, then a wrap inside the word that moved down.
        { "abc defghijk", 50, ["abc", "defgh", "ijk"], new Vector2(50, 72) },
        { "", 50, [], new Vector2(0, 24) },
    };

    [Theory]
    [MemberData(nameof(Wrapped))]
    public void Text_wraps_at_the_last_space_or_where_a_word_no_longer_fits(string text, float width, string[] lines, Vector2 size)
    {
        var (f, label) = LabelOf(width);
        label.Text = "a much longer text laid out first, which must leave nothing behind";
        f.Frame();

        label.Text = text;
        f.Frame();

        Assert.Equal(lines, Lines(label.TextInfo));
        Assert.Equal(size, label.RenderedSize);
        Assert.Equal(Math.Max(1, lines.Length), label.TextInfo.LineCount);
    }

    [Fact]
    public void Each_new_text_is_drawn_in_place_of_the_last()
    {
        var (f, label) = LabelOf(400);
        string[] texts = ["Anne", "Bastien 12", "", "<b>Loïc</b>", "Noël 9"];
        foreach (var text in texts)
        {
            label.Text = text;
            var drawn = string.Concat(f.World.Step().Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint)));

            Assert.Equal(text.Replace("<b>", "").Replace("</b>", "").Replace(" ", ""), drawn);
        }

        Assert.All(label.TextInfo.Glyphs, g => Assert.False(g.Bold));
    }

    [Fact]
    public void Markup_of_one_text_does_not_carry_into_the_next()
    {
        var (f, label) = LabelOf(400);
        label.Text = "<b><color=red>ab";
        f.Frame();
        Assert.All(label.TextInfo.Glyphs, g => Assert.True(g.Bold && g.Color == Color.Red));

        label.Text = "cd";
        f.Frame();

        Assert.All(label.TextInfo.Glyphs, g => Assert.False(g.Bold || g.Color == Color.Red));
        Assert.Equal([0f, 10f], label.TextInfo.Glyphs.Select(g => g.Baseline.X));
    }

    [Fact]
    public void Plain_mode_turned_on_shows_the_tags_of_the_same_text()
    {
        var (f, label) = LabelOf(400);
        label.Text = "<b>x</b>";
        f.Frame();
        Assert.Equal(["x"], Lines(label.TextInfo));

        label.RichText = false;
        f.Frame();

        Assert.Equal(["<b>x</b>"], Lines(label.TextInfo));
        Assert.Equal(8, label.CharacterCount);
    }

    [Fact]
    public void A_new_width_or_colour_lays_the_same_text_out_again()
    {
        var (f, label) = LabelOf(400);
        label.Text = "abc def";
        f.Frame();
        Assert.Equal(["abc def"], Lines(label.TextInfo));

        label.Transform.SizeDelta = new Vector2(40, 200);
        label.Color = Color.Red;
        f.Frame();

        Assert.Equal(["abc", "def"], Lines(label.TextInfo));
        Assert.All(label.TextInfo.Glyphs, g => Assert.Equal(Color.Red, g.Color));
    }

    [Fact]
    public void A_parsed_text_handed_out_keeps_its_text_after_the_label_changes()
    {
        var (_, label) = LabelOf(400);
        label.Text = "<b>Anne</b>";
        var before = label.Parsed;

        label.Text = "Hugo 7";

        Assert.Equal("Anne", before.PlainText);
        Assert.Equal("Hugo 7", label.PlainText);
        Assert.Equal(6, label.CharacterCount);
    }

    [Fact]
    public void Parsing_into_a_used_list_replaces_its_elements()
    {
        var elements = new List<RichTextElement>();
        RichTextParser.ParseInto(elements, "<size=30>abc</size>");

        RichTextParser.ParseInto(elements, "de");

        Assert.Equal(['d', 'e'], elements.Select(e => e.Codepoint));
        Assert.All(elements, e => Assert.Equal(default, e.Style));
    }

    // A text read into a list that held another, longer one: texts that make fewer elements than their characters (line
    // ends of two characters, a surrogate pair, a sprite's tag) and no text at all.
    public static TheoryData<string, string> Rereads => new()
    {
        { "abcdefgh", "a\r\nb" },
        { "abcdefgh", "<sprite=2>x" },
        { "<b>abcdef</b>", "\U0001F600\u00e9\r\n" },
        { "abcdef", "" },
        { "ab", "<color=red>abcdefgh</color>" },
    };

    [Theory]
    [MemberData(nameof(Rereads))]
    public void A_used_list_holds_just_what_a_new_list_would(string before, string after)
    {
        var elements = new List<RichTextElement>();
        RichTextParser.ParseInto(elements, before);

        RichTextParser.ParseInto(elements, after);

        Assert.Equal(RichTextParser.Parse(after).Elements, elements);
    }
}
