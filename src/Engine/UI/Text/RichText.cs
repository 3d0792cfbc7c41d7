using System.Text;

namespace Engine.UI.Text;

/// <summary>A parsed text: its elements in order, without the tags.</summary>
public sealed class RichText
{
    public RichText(IReadOnlyList<RichTextElement> elements) => Elements = elements;

    public IReadOnlyList<RichTextElement> Elements { get; }

    /// <summary>How many characters count toward a maximum of visible characters (an inline sprite counts one).</summary>
    public int CharacterCount => Elements.Count;

    /// <summary>The text without tags; an inline sprite shows as U+FFFC.</summary>
    public string PlainText
    {
        get
        {
            var sb = new StringBuilder();
            foreach (var e in Elements)
            {
                switch (e.Kind)
                {
                    case RichTextElementKind.Glyph: sb.Append(char.ConvertFromUtf32(e.Codepoint)); break;
                    case RichTextElementKind.Sprite: sb.Append('\uFFFC'); break;
                    default: sb.Append('\n'); break;
                }
            }

            return sb.ToString();
        }
    }
}
