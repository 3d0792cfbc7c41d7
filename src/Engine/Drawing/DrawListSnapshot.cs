using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// A copy of the last frame a renderer presented, to tell whether the next draw list would paint the same pixels: the
/// same screen size and background, the same commands (the same textures, clips and grey looks) and the same vertices
/// and glyphs, bit for bit. A texture's pixels never change once made (a picture shown larger is a new draw), so equal
/// lists paint equal frames. Its buffers are kept and reused from frame to frame.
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

    private static int CopyInto<T>(ReadOnlySpan<T> source, ref T[] buffer)
    {
        if (buffer.Length < source.Length)
        {
            buffer = new T[Math.Max(source.Length, buffer.Length * 2)];
        }

        source.CopyTo(buffer);
        return source.Length;
    }
}
