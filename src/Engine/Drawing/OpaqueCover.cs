using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// Cuts out of the areas to paint again what an unchanged, fully opaque rectangle covers when it is painted after every
/// change beneath it: its pixels are the same as before whatever changed under it (a card over turning rays). Such a
/// rectangle is a quad of two triangles, upright, its vertices at full alpha, not grey, of a texture whose texels there
/// are all opaque as it is shown (the caller knows: <c>opaque</c>, given the texture, the quad's texture coordinates and
/// its screen rectangle), or the opaque part of such a quad that is see-through along one side only (the edge of a
/// sliced card, whose outer texels hold the card's rim). Covers that meet side by side along a whole side (a sliced
/// card's middle and its edges) are taken as one. Each area loses at most the largest such rectangle it holds, and what
/// is left of it is given as up to four rectangles that do not overlap.
/// </summary>
internal static class OpaqueCover
{
    // Smaller covers save less than the passes they add cost.
    private const float LeastSide = 48;

    public static void Cut(List<Rect> areas, DrawList list, ReadOnlySpan<DrawCommand> commandsBefore, ReadOnlySpan<DrawVertex> before,
        List<(Rect Area, long Order)> changed, Func<SpriteTexture?, Rect, Rect, bool> opaque, List<(Rect Cover, long Order, Rect Box)> covers)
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
                if (Cover(vertices.Slice(t, 6), before.Slice(t, 6), command, opaque, areas) is var (cover, box)
                    && !ChangedOver(changed, cover, DrawOrder.Of(i, t)))
                {
                    covers.Add((cover, DrawOrder.Of(i, t), box));
                }
            }
        }

        Merge(covers, changed);
        covers.RemoveAll(c => c.Cover.Width < LeastSide || c.Cover.Height < LeastSide);
        if (covers.Count == 0)
        {
            return;
        }

        for (var a = areas.Count - 1; a >= 0; a--)
        {
            var area = areas[a];
            var (best, bestSize) = (default(Rect), 0f);
            foreach (var (cover, _, _) in covers)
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
    // neighbours), within its clip, or those of its opaque part when it is see-through along one side only, with the
    // part of the screen the quad paints (its box within its clip); none for any other six vertices, and none for a
    // quad away from every area.
    private static (Rect Cover, Rect Box)? Cover(ReadOnlySpan<DrawVertex> quad, ReadOnlySpan<DrawVertex> before, in DrawCommand command,
        Func<SpriteTexture?, Rect, Rect, bool> opaque, List<Rect> areas)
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
        foreach (var v in quad)
        {
            if (v.Color.A < 1f)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, v.Position), Vector2.Max(max, v.Position));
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

        var piece = new Piece(min, max, uLeft, uRight, vTop, vBottom, command.Clip);
        if (piece.Pixels(min, max) is not { } whole || !MeetsAny(areas, whole))
        {
            return null;
        }

        var box = Rect.FromMinMax(Vector2.Max(min, command.Clip.Min), Vector2.Min(max, command.Clip.Max));
        if (piece.Opaque(command.Texture, min, max, opaque))
        {
            return (whole, box);
        }

        // See-through along one side only: the least cut from that side that leaves the rest opaque. Cutting more
        // never makes a part see-through again, so the least cut is found by halving.
        Rect? best = null;
        for (var side = 0; side < 4; side++)
        {
            var extent = side < 2 ? max.X - min.X : max.Y - min.Y;
            var (low, high) = (1, (int)(extent / 2));
            if (high < 1 || !piece.OpaqueCut(command.Texture, side, high, opaque))
            {
                continue;
            }

            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = piece.OpaqueCut(command.Texture, side, middle, opaque) ? (low, middle) : (middle + 1, high);
            }

            var (cutMin, cutMax) = piece.Cut(side, low);
            if (piece.Pixels(cutMin, cutMax) is { } part && (best is not { } known || part.Width * part.Height > known.Width * known.Height))
            {
                best = part;
            }
        }

        return best is { } found ? (found, box) : null;
    }

    // Takes covers that lie side by side along a whole side of both as one, when the quads they come from meet there
    // (so that the pixels each cover leaves at its edge are painted by one of the two), so long as no change painted
    // after the earlier of the two meets the one they make.
    private static void Merge(List<(Rect Cover, long Order, Rect Box)> covers, List<(Rect Area, long Order)> changed)
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < covers.Count && !merged; i++)
            {
                for (var j = i + 1; j < covers.Count && !merged; j++)
                {
                    var (a, b) = (covers[i].Cover, covers[j].Cover);
                    var (boxA, boxB) = (covers[i].Box, covers[j].Box);
                    var alongX = a.Y == b.Y && a.Height == b.Height && a.X <= b.XMax + EdgeGap && b.X <= a.XMax + EdgeGap
                        && boxA.X <= boxB.XMax && boxB.X <= boxA.XMax;
                    var alongY = a.X == b.X && a.Width == b.Width && a.Y <= b.YMax + EdgeGap && b.Y <= a.YMax + EdgeGap
                        && boxA.Y <= boxB.YMax && boxB.Y <= boxA.YMax;
                    var order = Math.Min(covers[i].Order, covers[j].Order);
                    var both = Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
                    if ((alongX || alongY) && !ChangedOver(changed, both, order))
                    {
                        covers[i] = (both, order, Rect.FromMinMax(Vector2.Min(boxA.Min, boxB.Min), Vector2.Max(boxA.Max, boxB.Max)));
                        covers.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }
    }

    // The pixels two covers of quads that meet leave between them at most: each stays a pixel in from the edge.
    private const float EdgeGap = 2;

    private static bool MeetsAny(List<Rect> areas, Rect r)
    {
        foreach (var area in areas)
        {
            if (Meets(area, r))
            {
                return true;
            }
        }

        return false;
    }

    // An upright quad: its screen box, the texture coordinates at its sides, and its clip.
    private readonly record struct Piece(Vector2 Min, Vector2 Max, float ULeft, float URight, float VTop, float VBottom, Rect Clip)
    {
        // The whole pixels of a part of the box, a pixel in from its edges, within the clip; none when nothing is left.
        public Rect? Pixels(Vector2 min, Vector2 max)
        {
            var x0 = MathF.Max(MathF.Ceiling(min.X) + 1, MathF.Ceiling(Clip.X));
            var y0 = MathF.Max(MathF.Ceiling(min.Y) + 1, MathF.Ceiling(Clip.Y));
            var x1 = MathF.Min(MathF.Floor(max.X) - 1, MathF.Floor(Clip.XMax));
            var y1 = MathF.Min(MathF.Floor(max.Y) - 1, MathF.Floor(Clip.YMax));
            return x1 > x0 && y1 > y0 ? new Rect(x0, y0, x1 - x0, y1 - y0) : null;
        }

        // The box with <paramref name="by"/> pixels cut off one side: 0 left, 1 right, 2 top, 3 bottom.
        public (Vector2 Min, Vector2 Max) Cut(int side, float by) => side switch
        {
            0 => (Min with { X = Min.X + by }, Max),
            1 => (Min, Max with { X = Max.X - by }),
            2 => (Min with { Y = Min.Y + by }, Max),
            _ => (Min, Max with { Y = Max.Y - by }),
        };

        public bool OpaqueCut(SpriteTexture? texture, int side, float by, Func<SpriteTexture?, Rect, Rect, bool> opaque)
        {
            var (min, max) = Cut(side, by);
            return opaque(texture, UvOf(min, max), Rect.FromMinMax(min, max));
        }

        public bool Opaque(SpriteTexture? texture, Vector2 min, Vector2 max, Func<SpriteTexture?, Rect, Rect, bool> opaque) =>
            opaque(texture, UvOf(min, max), Rect.FromMinMax(min, max));

        // The texture coordinates of a part of the box, which they follow linearly.
        private Rect UvOf(Vector2 min, Vector2 max)
        {
            var (u0, u1) = (U(min.X), U(max.X));
            var (v0, v1) = (V(min.Y), V(max.Y));
            return Rect.FromMinMax(new Vector2(MathF.Min(u0, u1), MathF.Min(v0, v1)), new Vector2(MathF.Max(u0, u1), MathF.Max(v0, v1)));
        }

        private float U(float x) => ULeft + (URight - ULeft) * (x - Min.X) / (Max.X - Min.X);

        private float V(float y) => VTop + (VBottom - VTop) * (y - Min.Y) / (Max.Y - Min.Y);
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
