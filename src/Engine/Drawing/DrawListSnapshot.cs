using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// A copy of the last frame a renderer presented, to tell whether the next draw list would paint the same pixels: the
/// same screen size and background, the same commands (the same textures, clips and grey looks) and the same vertices
/// and glyphs, bit for bit. A texture's pixels never change once made (a picture shown larger is a new draw), so equal
/// lists paint equal frames. Where only some pieces changed (the same commands, some triangles or glyphs moved,
/// recoloured or retextured), it tells the screen area they covered before and cover now, outside which the new frame
/// paints what the old one did. Its buffers are kept and reused from frame to frame.
/// </summary>
public sealed class DrawListSnapshot
{
    private DrawVertex[] _vertices = [];
    private DrawGlyph[] _glyphs = [];
    private DrawCommand[] _commands = [];
    private int _vertexCount;
    private int _glyphCount;
    private int _commandCount;
    private Vector2 _screenSize;
    private Color _background;

    /// <summary>Whether a frame was taken since the last <see cref="Clear"/>.</summary>
    public bool HasFrame { get; private set; }

    /// <summary>Whether <paramref name="list"/> on <paramref name="background"/> draws exactly the frame taken last.</summary>
    public bool Matches(DrawList list, Color background)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (!HasFrame || list.ScreenSize != _screenSize || background != _background
            || list.Commands.Count != _commandCount || list.Vertices.Count != _vertexCount || list.Glyphs.Count != _glyphCount)
        {
            return false;
        }

        var commands = list.CommandSpan;
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i] != _commands[i])
            {
                return false;
            }
        }

        // Glyphs are compared field by field: the padding after their weight flag is not part of their value.
        var glyphs = list.GlyphSpan;
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i] != _glyphs[i])
            {
                return false;
            }
        }

        return MemoryMarshal.AsBytes(list.VertexSpan).SequenceEqual(MemoryMarshal.AsBytes(_vertices.AsSpan(0, _vertexCount)));
    }

    /// <summary>
    /// Where <paramref name="list"/> paints otherwise than the frame taken: false when the whole frame must be painted
    /// (nothing taken, another size, background or command sequence); true with an empty <paramref name="area"/> when
    /// nothing changed; else true with the screen rectangle (whole pixels, inside the screen) that holds every changed
    /// triangle and glyph as it was and as it is. A glyph counts for the square of <see cref="GlyphReach"/> times its
    /// size around its pen, which holds its outline at any turn.
    /// </summary>
    public bool TryChangedArea(DrawList list, Color background, out Rect area)
    {
        ArgumentNullException.ThrowIfNull(list);
        area = default;
        if (!HasFrame || list.ScreenSize != _screenSize || background != _background
            || list.Commands.Count != _commandCount || list.Vertices.Count != _vertexCount || list.Glyphs.Count != _glyphCount)
        {
            return false;
        }

        var commands = list.CommandSpan;
        for (var i = 0; i < commands.Length; i++)
        {
            // The same steps in the same order, but for the triangles' own texture or look: a retextured piece is a changed piece.
            var (now, then) = (commands[i], _commands[i]);
            if (now.Kind != then.Kind || now.Start != then.Start || now.Count != then.Count || now.Clip != then.Clip)
            {
                return false;
            }
        }

        var bounds = new Bounds();
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind == DrawCommandKind.Triangles && (commands[i].Texture != _commands[i].Texture || commands[i].Grey != _commands[i].Grey))
            {
                AddTriangles(ref bounds, list.VertexSpan, commands[i].Start, commands[i].Count);
                AddTriangles(ref bounds, _vertices, commands[i].Start, commands[i].Count);
            }
        }

        var vertices = list.VertexSpan;
        for (var t = 0; t + 2 < vertices.Length; t += 3)
        {
            if (!MemoryMarshal.AsBytes(vertices.Slice(t, 3)).SequenceEqual(MemoryMarshal.AsBytes(_vertices.AsSpan(t, 3))))
            {
                AddTriangles(ref bounds, vertices, t, 3);
                AddTriangles(ref bounds, _vertices, t, 3);
            }
        }

        var glyphs = list.GlyphSpan;
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i] != _glyphs[i])
            {
                AddGlyph(ref bounds, glyphs[i]);
                AddGlyph(ref bounds, _glyphs[i]);
            }
        }

        area = bounds.Pixels(_screenSize);
        return true;
    }

    /// <summary>How far around its pen a glyph may paint, in times its size.</summary>
    public const float GlyphReach = 1.5f;

    /// <summary>Keeps <paramref name="list"/> on <paramref name="background"/> as the frame presented.</summary>
    public void Take(DrawList list, Color background)
    {
        ArgumentNullException.ThrowIfNull(list);
        _vertexCount = CopyInto(list.VertexSpan, ref _vertices);
        _glyphCount = CopyInto(list.GlyphSpan, ref _glyphs);
        _commandCount = CopyInto(list.CommandSpan, ref _commands);
        _screenSize = list.ScreenSize;
        _background = background;
        HasFrame = true;
    }

    /// <summary>Forgets the frame taken: the next list never matches.</summary>
    public void Clear() => HasFrame = false;

    private static void AddTriangles(ref Bounds bounds, ReadOnlySpan<DrawVertex> vertices, int start, int count)
    {
        foreach (var v in vertices.Slice(start, count))
        {
            bounds.Add(v.Position, 0);
        }
    }

    private static void AddGlyph(ref Bounds bounds, in DrawGlyph glyph) => bounds.Add(glyph.Origin, glyph.FontSize * GlyphReach);

    private static int CopyInto<T>(ReadOnlySpan<T> source, ref T[] buffer)
    {
        if (buffer.Length < source.Length)
        {
            buffer = new T[Math.Max(source.Length, buffer.Length * 2)];
        }

        source.CopyTo(buffer);
        return source.Length;
    }

    // The union of points, each with a margin around it; empty until one is added.
    private struct Bounds
    {
        private Vector2 _min;
        private Vector2 _max;
        private bool _any;

        public void Add(Vector2 p, float margin)
        {
            var (low, high) = (p - new Vector2(margin), p + new Vector2(margin));
            (_min, _max) = _any ? (Vector2.Min(_min, low), Vector2.Max(_max, high)) : (low, high);
            _any = true;
        }

        // Whole pixels that hold the union (a pixel touched at all is in), cut to the screen; empty when nothing was added.
        public readonly Rect Pixels(Vector2 screen)
        {
            if (!_any)
            {
                return default;
            }

            var x0 = Math.Clamp(MathF.Floor(_min.X) - 1, 0, screen.X);
            var y0 = Math.Clamp(MathF.Floor(_min.Y) - 1, 0, screen.Y);
            var x1 = Math.Clamp(MathF.Ceiling(_max.X) + 1, 0, screen.X);
            var y1 = Math.Clamp(MathF.Ceiling(_max.Y) + 1, 0, screen.Y);
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }
    }
}
