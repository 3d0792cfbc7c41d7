/*
 * Moves a value along joined cubic curves so that equal steps of eased progress cover roughly
 * equal distances. Prepare must run before Evaluate: it lays out the control points from the
 * tween's start, then builds a table of running lengths, which Evaluate searches to turn a
 * distance back into a path parameter for PointAt. The end argument is ignored; the path finishes
 * at the last segment's own end point.
 */
using System.Numerics;
using Engine.Tweening.Values;

namespace Engine.Tweening.Curves;

/// <summary>
/// Cubic Bézier segments followed at constant speed: each segment is sampled at 5 equal parameter steps,
/// and the travelled fraction of the summed sample lengths picks the point.
/// </summary>
internal sealed class BezierPathCurve : TweenCurve<Vector3>
{
    public const int SamplesPerSegment = 5;

    private readonly Vector3[] _points;
    private Vector3[] _controls = Array.Empty<Vector3>();
    private double[] _lengths = Array.Empty<double>();

    public BezierPathCurve(IReadOnlyList<Vector3> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count == 0 || points.Count % 3 != 0)
        {
            throw new ArgumentException(
                $"A Bézier path takes three points per segment (end, first control, second control); {points.Count} were given.",
                nameof(points));
        }

        foreach (var point in points)
        {
            if (float.IsNaN(point.X) || float.IsNaN(point.Y) || float.IsNaN(point.Z))
            {
                throw new ArgumentException($"A Bézier path cannot pass through {point}: it has NaN in it.", nameof(points));
            }
        }

        // Copied, so later changes to the caller's list cannot get past the checks above.
        _points = points.ToArray();
    }

    private int Segments => _points.Length / 3;

    public override void Prepare(Vector3 start, Vector3 end)
    {
        // Per segment: start, first control, second control, end.
        _controls = new Vector3[Segments * 4];
        var from = start;
        for (var s = 0; s < Segments; s++)
        {
            _controls[s * 4] = from;
            _controls[s * 4 + 1] = _points[s * 3 + 1];
            _controls[s * 4 + 2] = _points[s * 3 + 2];
            // The input lists a segment's end first, but this layout puts it last; it also starts
            // the next segment, so neighbours join without a gap.
            _controls[s * 4 + 3] = _points[s * 3];
            from = _points[s * 3];
        }

        // Entry i is the distance to sample i and entry 0 stays 0, so two segments need 11
        // entries.
        _lengths = new double[Segments * SamplesPerSegment + 1];
        var previous = start;
        for (var i = 1; i < _lengths.Length; i++)
        {
            var point = PointAt(i / (double)SamplesPerSegment);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public override Vector3 Evaluate(Vector3 start, Vector3 end, float eased, float linear)
    {
        var total = _lengths[^1];
        if (total <= 0)
        {
            return PointAt(Segments * (double)Math.Clamp(eased, 0f, 1f));
        }

        var wanted = total * eased;
        if (wanted <= 0)
        {
            // Eases that undershoot run back along the first sample's direction.
            return PointAt(0) + (PointAt(1.0 / SamplesPerSegment) - PointAt(0)) * (float)(wanted / Math.Max(_lengths[1], 1e-9));
        }

        if (wanted >= total)
        {
            // Eases that overshoot stop at the end point rather than run past it.
            return PointAt(Segments);
        }

        // A miss gives the complement of the first larger entry's index. With lengths starting 0,
        // 2, 4 and wanted 3, index becomes 2, lower 1 and within 0.5, so the path parameter is 1.5
        // / 5 = 0.3.
        var index = Array.BinarySearch(_lengths, wanted);
        if (index < 0)
        {
            index = ~index;
        }

        var lower = Math.Max(index - 1, 0);
        var span = _lengths[lower + 1] - _lengths[lower];
        var within = span > 0 ? (wanted - _lengths[lower]) / span : 0;
        return PointAt((lower + within) / SamplesPerSegment);
    }

    /// <summary>The point at path parameter <paramref name="u"/>: the whole part picks the segment, the rest is the Bézier parameter.</summary>
    private Vector3 PointAt(double u)
    {
        // The cap keeps the path's very end in the last segment with t = 1: for two segments, u =
        // 2 gives segment 1, not 2.
        var segment = Math.Min((int)Math.Floor(u), Segments - 1);
        var t = (float)(u - segment);
        var p0 = _controls[segment * 4];
        var p1 = _controls[segment * 4 + 1];
        var p2 = _controls[segment * 4 + 2];
        var p3 = _controls[segment * 4 + 3];
        var m = 1f - t;
        return m * m * m * p0 + 3f * m * m * t * p1 + 3f * m * t * t * p2 + t * t * t * p3;
    }
}
