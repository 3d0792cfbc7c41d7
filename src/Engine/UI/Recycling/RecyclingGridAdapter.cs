/*
 * Maps item indices to lines of equal cells for the recycling list it derives from. Item i sits in
 * line i / CellsPerLine, at place i % CellsPerLine within it, and the position, range and
 * placement overrides build on that. CellsPerLine therefore has to match the viewport before
 * positions are asked for: RebuildLayoutData computes it, and OnViewportSizeChanged updates it
 * when a different number of cells fits.
 */
using System.Numerics;

namespace Engine.UI.Recycling;

/// <summary>
/// A recycling list whose items are cells laid out in lines: as many per line as the viewport's width
/// holds (height for horizontal grids). A change of that width reflows the cells.
/// </summary>
public abstract class RecyclingGridAdapter<TParams, THolder> : RecyclingListAdapter<TParams, THolder>
    where TParams : GridParams, new()
    where THolder : ViewsHolder
{
    /// <summary>Cells per line at the current viewport width.</summary>
    public int CellsPerLine { get; private set; } = 1;

    private float CellLength => Parameters.Horizontal ? Parameters.CellSize.X : Parameters.CellSize.Y;

    private float CellBreadth => Parameters.Horizontal ? Parameters.CellSize.Y : Parameters.CellSize.X;

    /// <summary>
    /// Rounds up in integers: 10 items at 4 per line give 13 / 4 = 3 lines, and no items give 0.
    /// </summary>
    private int LineCount => (GetItemsCount() + CellsPerLine - 1) / CellsPerLine;

    private float StartPad => Parameters.Horizontal ? Parameters.Padding.Left : Parameters.Padding.Top;

    protected override double ItemStart(int index) => StartPad + index / CellsPerLine * (CellLength + Parameters.Spacing);

    protected override float ItemSize(int index) => CellLength;

    protected override double ContentLength
    {
        get
        {
            var pad = Parameters.Horizontal ? Parameters.Padding.Horizontal : Parameters.Padding.Vertical;
            var lines = LineCount;
            return pad + (lines == 0 ? 0 : lines * CellLength + (lines - 1) * Parameters.Spacing);
        }
    }

    protected override (int First, int Last) VisibleRange(double from, double to)
    {
        var n = GetItemsCount();
        if (n == 0)
        {
            // A first index above the last marks an empty range.
            return (0, -1);
        }

        var step = CellLength + Parameters.Spacing;
        var firstLine = Math.Max(0, (int)Math.Floor((from - StartPad + Parameters.Spacing) / step));
        var lastLine = Math.Min(LineCount - 1, (int)Math.Floor((to - StartPad) / step));
        if (lastLine < firstLine)
        {
            return (0, -1);
        }

        return (firstLine * CellsPerLine, Math.Min(n - 1, (lastLine + 1) * CellsPerLine - 1));
    }

    protected override void PlaceRow(THolder h, double start, float size)
    {
        var t = h.Root.Transform;
        // Subtracting in double before the cast keeps precision far down a long list.
        var offset = (float)(start - ScrollOffset);
        var across = (h.ItemIndex % CellsPerLine) * (CellBreadth + Parameters.CellSpacing);
        if (Parameters.Horizontal)
        {
            t.AnchorMin = t.AnchorMax = new Vector2(0, 1);
            t.Pivot = new Vector2(0, 1);
            t.SizeDelta = Parameters.CellSize;
            t.AnchoredPosition = new Vector2(offset, -(Parameters.Padding.Top + across));
        }
        else
        {
            t.AnchorMin = t.AnchorMax = new Vector2(0, 1);
            t.Pivot = new Vector2(0, 1);
            t.SizeDelta = Parameters.CellSize;
            t.AnchoredPosition = new Vector2(Parameters.Padding.Left + across, -offset);
        }
    }

    protected override void RebuildLayoutData() => CellsPerLine = ComputeCellsPerLine();

    protected override void OnViewportSizeChanged()
    {
        var cells = ComputeCellsPerLine();
        if (cells != CellsPerLine)
        {
            CellsPerLine = cells;
            Refresh();
        }
    }

    private int ComputeCellsPerLine()
    {
        var size = ViewportTransform.Size;
        var breadth = Parameters.Horizontal ? size.Y - Parameters.Padding.Vertical : size.X - Parameters.Padding.Horizontal;
        // One extra gap makes up for the last cell, which has none after it. The result is at
        // least 1, so the divisions by CellsPerLine are defined even in a viewport narrower than
        // one cell.
        return Math.Max(1, (int)Math.Floor((breadth + Parameters.CellSpacing + 0.001f) / (CellBreadth + Parameters.CellSpacing)));
    }
}
