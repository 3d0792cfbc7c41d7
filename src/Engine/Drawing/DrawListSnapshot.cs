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
    private readonly List<(Rect Area, long Order)> _changed = [];
    private readonly List<(Rect Cover, long Order, Rect Box)> _covers = [];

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
    /// (nothing taken, another size, background or command sequence); true with an empty <paramref name="union"/> and
    /// no <paramref name="areas"/> when nothing changed; else true with <paramref name="union"/>, the screen rectangle
    /// (whole pixels, inside the screen) that holds every changed triangle and glyph as it was and as it is. A glyph
    /// counts for the square of <see cref="GlyphReach"/> times its size around its pen, which holds its outline at any turn.
    /// The changes also go into <paramref name="areas"/> (cleared first), in up to <see cref="MostAreas"/> rectangles
    /// that may overlap: pieces that change far apart (a blinking banner at the top, turning rays in the middle) each
    /// get their own, so the screen between them is not painted again; the union is the one rectangle given when the
    /// others would cover nearly as much. Given <paramref name="opaque"/> (whether a texture's texels inside a
    /// rectangle of its coordinates, shown on a screen rectangle, paint it all opaque; the texture null for the plain
    /// white one), what an unchanged opaque rectangle painted over the changes covers is cut out of them
    /// (<see cref="OpaqueCover"/>), which can give more rectangles.
    /// </summary>
    public bool TryChangedAreas(DrawList list, Color background, List<Rect> areas, out Rect union, Func<SpriteTexture?, Rect, Rect, bool>? opaque = null)
    {
        ArgumentNullException.ThrowIfNull(areas);
        areas.Clear();
        union = default;
        _changed.Clear();
        if (!Collect(list, background, _changed, out var bounds))
        {
            return false;
        }

        union = bounds.Pixels(_screenSize);
        foreach (var (pixels, _) in _changed)
        {
            if (pixels.Width > 0 && pixels.Height > 0)
            {
                AddMerged(areas, pixels);
            }
        }

        // Rectangles that overlap much paint some pixels twice: then the one rectangle about them all costs less.
        var total = 0f;
        foreach (var a in areas)
        {
            total += Area(a);
        }

        if (areas.Count > 1 && total + MergeSlack >= Area(union))
        {
            areas.Clear();
            areas.Add(union);
        }

        if (opaque is not null && areas.Count > 0)
        {
            OpaqueCover.Cut(areas, list, _commands.AsSpan(0, _commandCount), _vertices.AsSpan(0, _vertexCount), _changed, opaque, _covers);
        }

        return true;
    }

    /// <summary>The most rectangles <see cref="TryChangedAreas"/> gives: each is a pass over the whole list.</summary>
    public const int MostAreas = 4;

    // Rectangles closer than this (their union wasting fewer pixels) are painted as one: a pass costs about so much.
    private const float MergeSlack = 64 * 64;

    // Adds a rectangle, merging it with any it meets or lies close to, then the closest pair while there are too many.
    private static void AddMerged(List<Rect> areas, Rect added)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            var union = Union(areas[i], added);
            if (Area(union) <= Area(areas[i]) + Area(added) + MergeSlack)
            {
                areas.RemoveAt(i);
                AddMerged(areas, union);
                return;
            }
        }

        areas.Add(added);
        if (areas.Count <= MostAreas)
        {
            return;
        }

        var (best, a, b) = (float.MaxValue, 0, 1);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var waste = Area(Union(areas[i], areas[j])) - Area(areas[i]) - Area(areas[j]);
                if (waste < best)
                {
                    (best, a, b) = (waste, i, j);
                }
            }
        }

        var merged = Union(areas[a], areas[b]);
        areas.RemoveAt(b);
        areas.RemoveAt(a);
        AddMerged(areas, merged);
    }

    private static float Area(Rect r) => r.Width * r.Height;

    private static Rect Union(Rect a, Rect b) =>
        Rect.FromMinMax(Vector2.Min(new(a.X, a.Y), new(b.X, b.Y)), Vector2.Max(new(a.X + a.Width, a.Y + a.Height), new(b.X + b.Width, b.Y + b.Height)));

    // Whether the list can be painted over the frame taken; if so, the union of what changed, and each changed piece's
    // box (as it was and as it is) into boxes when asked.
    private bool Collect(DrawList list, Color background, List<(Rect Area, long Order)>? boxes, out Bounds bounds)
    {
        ArgumentNullException.ThrowIfNull(list);
        bounds = default;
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

        // Each change with its place in the drawing order: its command, then its first vertex or glyph.
        var vertices = list.VertexSpan;
        var glyphs = list.GlyphSpan;
        for (var i = 0; i < commands.Length; i++)
        {
            var command = commands[i];
            var end = command.Start + command.Count;
            if (command.Kind == DrawCommandKind.Triangles && (command.Texture != _commands[i].Texture || command.Grey != _commands[i].Grey))
            {
                var box = new Bounds();
                AddTriangles(ref box, vertices, command.Start, command.Count);
                AddTriangles(ref box, _vertices, command.Start, command.Count);
                Add(ref bounds, boxes, box, DrawOrder.Of(i, command.Start));
            }
            else if (command.Kind == DrawCommandKind.Triangles)
            {
                for (var t = command.Start; t + 2 < end; t += 3)
                {
                    if (!MemoryMarshal.AsBytes(vertices.Slice(t, 3)).SequenceEqual(MemoryMarshal.AsBytes(_vertices.AsSpan(t, 3))))
                    {
                        var box = new Bounds();
                        AddTriangles(ref box, vertices, t, 3);
                        AddTriangles(ref box, _vertices, t, 3);
                        Add(ref bounds, boxes, box, DrawOrder.Of(i, t));
                    }
                }
            }
            else if (command.Kind == DrawCommandKind.Glyphs)
            {
                for (var g = command.Start; g < end; g++)
                {
                    if (glyphs[g] != _glyphs[g])
                    {
                        var box = new Bounds();
                        AddGlyph(ref box, glyphs[g]);
                        AddGlyph(ref box, _glyphs[g]);
                        Add(ref bounds, boxes, box, DrawOrder.Of(i, g));
                    }
                }
            }
        }

        return true;
    }

    private void Add(ref Bounds bounds, List<(Rect Area, long Order)>? boxes, in Bounds box, long order)
    {
        bounds.Add(box);
        boxes?.Add((box.Pixels(_screenSize), order));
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

        public void Add(in Bounds other)
        {
            if (other._any)
            {
                Add(other._min, 0);
                Add(other._max, 0);
            }
        }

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
