using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// Cuts out of the areas to paint again what an unchanged, fully opaque rectangle covers when it is painted after every
/// change beneath it: its pixels are the same as before whatever changed under it (a card over turning rays). Such a
/// rectangle is a quad of two triangles, upright, its vertices at full alpha, not grey, of a texture whose texels there
/// are all opaque as it is shown (the caller knows: <c>opaque</c>, given the texture, the quad's texture coordinates and
/// its screen rectangle). Each area loses at most the largest such rectangle it holds, and what
/// is left of it is given as up to four rectangles that do not overlap.
/// </summary>
internal static class OpaqueCover
{
    // Smaller covers save less than the passes they add cost.
    private const float LeastSide = 48;

    public static void Cut(List<Rect> areas, DrawList list, ReadOnlySpan<DrawCommand> commandsBefore, ReadOnlySpan<DrawVertex> before,
        List<(Rect Area, long Order)> changed, Func<SpriteTexture?, Rect, Rect, bool> opaque, List<(Rect Cover, long Order)> covers)
    {
        covers.Clear();
        var commands = list.CommandSpan;
        var vertices = list.VertexSpan;
        for (var i = 0; i < commands.Length; i++)
        {
            var command = commands[i];
            if (command.Kind != DrawCommandKind.Triangles || command.Grey || command.Texture != commandsBefore[i].Texture || commandsBefore[i].Grey)
            {
                continue;
            }

            for (var t = command.Start; t + 5 < command.Start + command.Count; t += 6)
            {
                if (Cover(vertices.Slice(t, 6), before.Slice(t, 6), command, opaque) is { } cover
                    && !ChangedOver(changed, cover, DrawOrder.Of(i, t)))
                {
                    covers.Add((cover, DrawOrder.Of(i, t)));
                }
            }
        }

        if (covers.Count == 0)
        {
            return;
        }

        for (var a = areas.Count - 1; a >= 0; a--)
        {
            var area = areas[a];
            var (best, bestSize) = (default(Rect), 0f);
            foreach (var (cover, _) in covers)
            {
                var cut = area.Intersect(cover);
                var size = cut.Width > 0 && cut.Height > 0 ? cut.Width * cut.Height : 0;
                if (size > bestSize)
                {
                    (best, bestSize) = (cut, size);
                }
            }

            if (bestSize > 0)
            {
                areas.RemoveAt(a);
                AddIfAny(areas, new Rect(area.X, area.Y, area.Width, best.Y - area.Y));
                AddIfAny(areas, new Rect(area.X, best.YMax, area.Width, area.YMax - best.YMax));
                AddIfAny(areas, new Rect(area.X, best.Y, best.X - area.X, best.Height));
                AddIfAny(areas, new Rect(best.XMax, best.Y, area.XMax - best.XMax, best.Height));
            }
        }
    }

    // The whole pixels an unchanged opaque quad covers, a pixel in from its edges (where its texels blend with their
    // neighbours), within its clip; none for any other six vertices.
    private static Rect? Cover(ReadOnlySpan<DrawVertex> quad, ReadOnlySpan<DrawVertex> before, in DrawCommand command, Func<SpriteTexture?, Rect, Rect, bool> opaque)
    {
        // Drawn as (0, 1, 2) and (0, 2, 3): the second triangle repeats the first's first and last corners, and the four
        // corners differ (on the box's corners below, they are all four of them).
        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[5].Position);
        if (quad[3].Position != a || quad[4].Position != c || a == b || a == c || a == d || b == c || b == d || c == d
            || !MemoryMarshal.AsBytes(quad).SequenceEqual(MemoryMarshal.AsBytes(before)))
        {
            return null;
        }

        var (min, max) = (quad[0].Position, quad[0].Position);
        var (uvMin, uvMax) = (quad[0].Uv, quad[0].Uv);
        foreach (var v in quad)
        {
            if (v.Color.A < 1f)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, v.Position), Vector2.Max(max, v.Position));
            (uvMin, uvMax) = (Vector2.Min(uvMin, v.Uv), Vector2.Max(uvMax, v.Uv));
        }

        // Upright: each corner on the box's corners, and its texture coordinates following its place.
        var (uLeft, uRight, vTop, vBottom) = (float.NaN, float.NaN, float.NaN, float.NaN);
        foreach (var v in quad)
        {
            var left = v.Position.X == min.X;
            var top = v.Position.Y == min.Y;
            if ((!left && v.Position.X != max.X) || (!top && v.Position.Y != max.Y)
                || !Follows(ref left ? ref uLeft : ref uRight, v.Uv.X) || !Follows(ref top ? ref vTop : ref vBottom, v.Uv.Y))
            {
                return null;
            }
        }

        var x0 = MathF.Max(MathF.Ceiling(min.X) + 1, MathF.Ceiling(command.Clip.X));
        var y0 = MathF.Max(MathF.Ceiling(min.Y) + 1, MathF.Ceiling(command.Clip.Y));
        var x1 = MathF.Min(MathF.Floor(max.X) - 1, MathF.Floor(command.Clip.XMax));
        var y1 = MathF.Min(MathF.Floor(max.Y) - 1, MathF.Floor(command.Clip.YMax));
        if (x1 - x0 < LeastSide || y1 - y0 < LeastSide || !opaque(command.Texture, Rect.FromMinMax(uvMin, uvMax), Rect.FromMinMax(min, max)))
        {
            return null;
        }

        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    // Whether a coordinate is the one its side had so far (the first sets it).
    private static bool Follows(ref float side, float value)
    {
        if (float.IsNaN(side))
        {
            side = value;
        }

        return side == value;
    }

    // Whether a change painted after the piece at this place meets it.
    private static bool ChangedOver(List<(Rect Area, long Order)> changed, Rect cover, long order)
    {
        foreach (var (area, at) in changed)
        {
            if (at > order && Meets(area, cover))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meets(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static void AddIfAny(List<Rect> areas, Rect r)
    {
        if (r.Width > 0 && r.Height > 0)
        {
            areas.Add(r);
        }
    }
}
