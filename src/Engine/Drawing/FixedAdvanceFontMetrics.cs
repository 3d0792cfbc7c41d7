namespace Engine.Drawing;

/// <summary>
/// Headless metrics: every glyph advances half the font size (bold 0.55), lines are 1.2 sizes apart.
/// Codepoints can be declared missing to check the "?" replacement.
/// </summary>
public sealed class FixedAdvanceFontMetrics : IFontMetrics
{
    private readonly HashSet<int> _missing;

    public FixedAdvanceFontMetrics(IEnumerable<int>? missing = null) => _missing = new HashSet<int>(missing ?? []);

    public bool HasGlyph(int codepoint) => !_missing.Contains(codepoint);

    public float GetAdvance(int codepoint, float fontSize, bool bold) => fontSize * (bold ? 0.55f : 0.5f);

    public float GetLineHeight(float fontSize) => fontSize * 1.2f;

    public float GetAscent(float fontSize) => fontSize * 0.8f;
}
