using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Drawing;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Sprites;
using Engine.UI.Text;

namespace Engine.UI.Widgets;

/// <summary>
/// A text with markup (see <see cref="RichTextParser"/>) or, with <see cref="RichText"/> off, shown as
/// written: the mode for server and player text. Layout is cached and redone only when the text, the
/// settings or the rectangle change.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    private string _text = "";
    private bool _richText = true;
    private TextLayoutSettings _settings = new();
    // The text's elements, parsed into the same list at each new text; a copy for outside readers only when asked.
    private readonly List<RichTextElement> _elements = new();
    private bool _elementsCurrent;
    private RichText? _parsed;

    // The layout, laid out again in place when the text, a setting, the rectangle, the font or the colour changed.
    private readonly TextLayoutResult _layout = new();
    private bool _layoutCurrent;
    private Rect _layoutRect;
    private IFontMetrics? _layoutMetrics;
    private Color _layoutColor;
    private UiMaterial? _fontMaterial;
    private IReadOnlyList<Sprite>? _inlineSprites;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value)
            {
                return;
            }

            _text = value;
            TextChanged();
        }
    }

    /// <summary>When off the text is shown as written, tags included.</summary>
    public bool RichText { get => _richText; set { if (_richText != value) { _richText = value; TextChanged(); } } }

    public float FontSize { get => _settings.FontSize; set => Update(_settings with { FontSize = value }); }

    public bool Bold { get => _settings.Bold; set => Update(_settings with { Bold = value }); }

    public TextAnchor Alignment { get => _settings.Alignment; set => Update(_settings with { Alignment = value }); }

    public TextWrapping Wrapping { get => _settings.Wrapping; set => Update(_settings with { Wrapping = value }); }

    public float LineSpacing { get => _settings.LineSpacing; set => Update(_settings with { LineSpacing = value }); }

    /// <summary>When set the label's colour wins over colour tags.</summary>
    public bool OverrideColorTags { get => _settings.OverrideColorTags; set => Update(_settings with { OverrideColorTags = value }); }

    /// <summary>Shows at most this many characters (tags do not count, an inline sprite counts one); negative shows all.</summary>
    public int MaxVisibleCharacters { get => _settings.MaxVisibleCharacters; set => Update(_settings with { MaxVisibleCharacters = value }); }

    public bool AutoSize { get => _settings.AutoSize; set => Update(_settings with { AutoSize = value }); }

    public float AutoSizeMin { get => _settings.AutoSizeMin; set => Update(_settings with { AutoSizeMin = value }); }

    public float AutoSizeMax { get => _settings.AutoSizeMax; set => Update(_settings with { AutoSizeMax = value }); }

    /// <summary>The look of the font: grey, outlined; none draws the plain face.</summary>
    public UiMaterial? FontMaterial { get => _fontMaterial; set => SetDrawn(ref _fontMaterial, value); }

    /// <summary>The sprites that <c>&lt;sprite=N&gt;</c> shows, by index; set a new list to show other sprites.</summary>
    public IReadOnlyList<Sprite>? InlineSprites { get => _inlineSprites; set => SetDrawn(ref _inlineSprites, value); }

    /// <summary>The parsed text.</summary>
    public RichText Parsed => _parsed ??= new RichText(Elements().ToArray());

    /// <summary>Characters that count toward <see cref="MaxVisibleCharacters"/>.</summary>
    public int CharacterCount => Elements().Count;

    /// <summary>The text without markup.</summary>
    public string PlainText => Parsed.PlainText;

    /// <summary>The layout at the current rectangle.</summary>
    public TextLayoutResult TextInfo => EnsureLayout();

    /// <summary>The font size in use: the auto-size result when auto-sizing, else <see cref="FontSize"/>.</summary>
    public float ResolvedFontSize => EnsureLayout().FontSize;

    /// <summary>The size the text needs at the current width.</summary>
    public Vector2 RenderedSize => EnsureLayout().PreferredSize;

    /// <summary>The link id under a screen point, or none.</summary>
    public string? FindLinkAt(Vector2 screen) => EnsureLayout().FindLinkAt(Transform.ScreenToLocal(screen));

    public float MinWidth => 0;
    public float PreferredWidth => TextLayoutEngine.MeasureUnwrapped(ElementSpan(), _settings, Metrics).X;
    public float FlexibleWidth => -1;
    public float MinHeight => 0;
    public float PreferredHeight => TextLayoutEngine.MeasureWrapped(ElementSpan(), _settings, Metrics, Transform.Size.X, _settings.FontSize).Y;
    public float FlexibleHeight => -1;
    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    private IFontMetrics Metrics => NodeOrNull?.World?.FontMetrics ?? DefaultMetrics;

    private static readonly IFontMetrics DefaultMetrics = new FixedAdvanceFontMetrics();

    protected internal override void Populate(DrawContext ctx)
    {
        var layout = EnsureLayout();
        var sprites = InlineSprites;
        var glyphs = CollectionsMarshal.AsSpan(layout.GlyphList);
        var holes = ctx.Holes.Count > 0;
        var grey = Grey || FontMaterial is { Grey: true };
        var outlined = FontMaterial is { OutlineWidth: > 0 } material ? material : null;
        for (var i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            if (g.Codepoint == ' ' && !g.IsSprite)
            {
                continue;
            }

            var centre = g.Box.Center;
            if (holes && !ctx.OutsideHoles(centre))
            {
                continue;
            }

            var color = ctx.Shade(g.Color, centre);
            if (grey)
            {
                color = color.ToGreyscale();
            }

            if (g.IsSprite)
            {
                if (sprites is not null && g.SpriteIndex < sprites.Count)
                {
                    var s = sprites[g.SpriteIndex];
                    var box = new Rect(g.Baseline.X, g.Baseline.Y - g.FontSize * 0.2f, g.FontSize, g.FontSize);
                    ctx.AddRect(box, s.Uv, Color.White.WithAlpha(color.A), s.Texture, Grey);
                }

                continue;
            }

            if (outlined is { } m)
            {
                // The outline: the glyph in the outline colour, shifted to the eight neighbours, under the face.
                var outline = ctx.Shade(m.OutlineColor, centre) with { A = m.OutlineColor.A * color.A };
                if (grey)
                {
                    outline = outline.ToGreyscale();
                }

                for (var dx = -1; dx <= 1; dx++)
                {
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        if (dx != 0 || dy != 0)
                        {
                            var at = ctx.ToScreen(g.Baseline + new Vector2(dx, dy) * m.OutlineWidth);
                            ctx.List.AddGlyph(new DrawGlyph(g.Codepoint, at, g.FontSize * ctx.ScreenScale, ctx.ScreenRotation, g.Bold, outline));
                        }
                    }
                }
            }

            ctx.List.AddGlyph(new DrawGlyph(g.Codepoint, ctx.ToScreen(g.Baseline), g.FontSize * ctx.ScreenScale, ctx.ScreenRotation, g.Bold, color));
        }
    }

    private TextLayoutResult EnsureLayout()
    {
        var rect = Transform.Rect;
        var metrics = Metrics;
        if (!_layoutCurrent || rect != _layoutRect || metrics != _layoutMetrics || Color != _layoutColor)
        {
            TextLayoutEngine.LayoutInto(_layout, ElementSpan(), _settings, Color, metrics, rect);
            _layoutRect = rect;
            _layoutMetrics = metrics;
            _layoutColor = Color;
            _layoutCurrent = true;
        }

        return _layout;
    }

    private List<RichTextElement> Elements()
    {
        if (!_elementsCurrent)
        {
            RichTextParser.ParseInto(_elements, _text, _richText);
            _elementsCurrent = true;
        }

        return _elements;
    }

    private ReadOnlySpan<RichTextElement> ElementSpan() => CollectionsMarshal.AsSpan(Elements());

    private void TextChanged()
    {
        _elementsCurrent = false;
        _parsed = null;
        Changed();
    }

    private void Update(TextLayoutSettings s)
    {
        if (s != _settings)
        {
            _settings = s;
            Changed();
        }
    }

    private void Changed()
    {
        _layoutCurrent = false;
        MarkLayoutDirty();
    }
}
