/*
 * Records a frame as two flat element lists, vertices and glyphs, and a command list whose entries
 * name ranges in them. The add methods call Begin first, which lengthens the last command or opens
 * a new one, and then append their elements. Clip changes are commands too, kept in step with a
 * stack that holds the clips in force. Reset empties it all, so one instance can serve frame after
 * frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// What one frame draws, in order: textured triangles, glyphs and clip changes, all in screen pixels.
/// The Desktop renders it; tests read it. Consecutive geometry of one texture shares a command.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = new();
    private readonly List<DrawGlyph> _glyphs = new();
    private readonly List<DrawCommand> _commands = new();
    private readonly Stack<Rect> _clips = new();

    public DrawList(Vector2 screenSize)
    {
        ScreenSize = screenSize;
    }

    public Vector2 ScreenSize { get; private set; }

    public IReadOnlyList<DrawVertex> Vertices => _vertices;

    public IReadOnlyList<DrawGlyph> Glyphs => _glyphs;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>
    /// Valid only until the list next grows or is cleared, like the two spans below.
    /// </summary>
    internal ReadOnlySpan<DrawVertex> VertexSpan => CollectionsMarshal.AsSpan(_vertices);

    internal ReadOnlySpan<DrawGlyph> GlyphSpan => CollectionsMarshal.AsSpan(_glyphs);

    internal ReadOnlySpan<DrawCommand> CommandSpan => CollectionsMarshal.AsSpan(_commands);

    /// <summary>The clip in force: the screen, or the intersection of the pushed clips.</summary>
    public Rect CurrentClip => _clips.Count > 0 ? _clips.Peek() : new Rect(0, 0, ScreenSize.X, ScreenSize.Y);

    public bool IsClipped => _clips.Count > 0;

    internal void Reset(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        _vertices.Clear();
        _glyphs.Clear();
        _commands.Clear();
        _clips.Clear();
    }

    public void PushClip(Rect screenRect)
    {
        // Intersecting before the push keeps the top of the stack the full intersection, so
        // CurrentClip need only peek.
        var clip = CurrentClip.Intersect(screenRect);
        _clips.Push(clip);
        _commands.Add(new DrawCommand(DrawCommandKind.PushClip, null, 0, 0, clip));
    }

    public void PopClip()
    {
        if (_clips.Count == 0)
        {
            throw new InvalidOperationException("PopClip without a matching PushClip");
        }

        _clips.Pop();
        // Read after the pop, so the command carries the restored outer clip, or the whole screen.
        _commands.Add(new DrawCommand(DrawCommandKind.PopClip, null, 0, 0, CurrentClip));
    }

    /// <summary>Adds one triangle.</summary>
    public void AddTriangle(SpriteTexture? texture, bool grey, in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        Begin(DrawCommandKind.Triangles, texture, grey, 3);
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
    }

    /// <summary>Adds a quad given by its corners in order (two triangles).</summary>
    public void AddQuad(SpriteTexture? texture, bool grey, in DrawVertex v0, in DrawVertex v1, in DrawVertex v2, in DrawVertex v3)
    {
        // Must precede the growth below, since Begin takes a new command's start from the current
        // vertex count.
        Begin(DrawCommandKind.Triangles, texture, grey, 6);
        var at = _vertices.Count;
        // SetCount does not initialise the new slots, so all six are written; the span is taken
        // afterwards because growing may move the storage.
        CollectionsMarshal.SetCount(_vertices, at + 6);
        var added = CollectionsMarshal.AsSpan(_vertices).Slice(at, 6);
        added[0] = v0;
        added[1] = v1;
        added[2] = v2;
        // OpaqueCover recognises quads by this corner order.
        added[3] = v0;
        added[4] = v2;
        added[5] = v3;
    }

    public void AddGlyph(in DrawGlyph glyph)
    {
        Begin(DrawCommandKind.Glyphs, null, false, 1);
        _glyphs.Add(glyph);
    }

    private void Begin(DrawCommandKind kind, SpriteTexture? texture, bool grey, int count)
    {
        if (_commands.Count > 0)
        {
            // In place: most calls only lengthen the last command.
            ref var last = ref CollectionsMarshal.AsSpan(_commands)[^1];
            if (last.Kind == kind && last.Texture == texture && last.Grey == grey)
            {
                // A quad then a triangle of one texture and look: Count goes from 6 to 9, Start
                // stays. A push or pop between them ends the run, so a command never spans two
                // clips.
                last = last with { Count = last.Count + count };
                return;
            }
        }

        var start = kind == DrawCommandKind.Glyphs ? _glyphs.Count : _vertices.Count;
        _commands.Add(new DrawCommand(kind, texture, start, count, CurrentClip, grey));
    }
}
