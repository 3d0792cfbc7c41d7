using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// Decides frame by frame for a window whose back buffer is never swapped, so keeps the last frame whole, and whose
/// rectangles are copied to the window (a driver's sub-buffer copy). The buffer holds nothing usable
/// until a frame was painted whole at its size, and after the window's size changed (the driver makes a new one); a
/// frame that cannot be compared with the last, or whose pages were made anew, is painted whole; otherwise only the
/// changed area is painted and copied. The window is given the whole buffer at least every <c>refreshSeconds</c>, should
/// the window system have lost what it showed.
/// </summary>
public sealed class KeptFramePlan
{
    private readonly double _refreshSeconds;
    private (int Width, int Height) _kept;
    private double _wholeAt;

    public KeptFramePlan(double refreshSeconds) => _refreshSeconds = refreshSeconds;

    /// <summary>
    /// Whether a frame changed nothing and may be left out before its pages are prepared: the buffer is the window's size,
    /// no refresh is due and no screenshot asked for.
    /// </summary>
    public bool CanSkip(bool unchanged, int width, int height, bool screenshot, double now) =>
        unchanged && !screenshot && _kept == (width, height) && now - _wholeAt < _refreshSeconds;

    /// <summary>
    /// The steps of a frame of <paramref name="width"/> × <paramref name="height"/>: <paramref name="comparable"/> and
    /// <paramref name="changed"/> as <see cref="DrawListSnapshot.TryChangedAreas"/> told them (an empty
    /// area: nothing changed), <paramref name="pagesMade"/> when preparing it made a page, at <paramref name="now"/> seconds.
    /// The steps are taken as done.
    /// </summary>
    public KeptFrameSteps Next(bool comparable, Rect changed, bool pagesMade, int width, int height, double now)
    {
        var whole = !comparable || pagesMade || _kept != (width, height);
        var paint = whole ? KeptPaint.Whole : changed.Width > 0 && changed.Height > 0 ? KeptPaint.Area : KeptPaint.Nothing;
        var copyWhole = paint == KeptPaint.Whole || now - _wholeAt >= _refreshSeconds;
        if (copyWhole)
        {
            _wholeAt = now;
        }

        _kept = (width, height);
        return new KeptFrameSteps(paint, copyWhole);
    }
}
