/*
 * Arranges the participating children in equal cells and reports the size such a grid needs. The
 * horizontal input pass runs first, because the base class collects LayoutChildren there and the
 * other passes only read that list. In flexible mode the row count depends on the node's current
 * width, so the width has to be set before the vertical input pass. Both placement passes go
 * through Place, which handles one axis at a time.
 */
using System.Numerics;

namespace Engine.UI.Layout;

/// <summary>Places its children in cells of one size, row by row from the top-left.</summary>
public class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100);
    private Vector2 _spacing;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize { get => _cellSize; set { _cellSize = value; MarkLayoutDirty(); } }

    public Vector2 Spacing { get => _spacing; set { _spacing = value; MarkLayoutDirty(); } }

    public GridConstraint Constraint { get => _constraint; set { _constraint = value; MarkLayoutDirty(); } }

    /// <summary>Columns (or rows) for the fixed constraints; at least 1.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set
        {
            if (value < 1)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"The grid on '{Node.Name}' needs at least one column or row");
            }

            _constraintCount = value;
            MarkLayoutDirty();
        }
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int minColumns, preferredColumns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = ConstraintCount;
                break;
            case GridConstraint.FixedRowCount:
                // The small subtraction keeps a quotient just above a whole number from adding a
                // column: 6 children in 3 rows give 1.999, so 2, while 7 give 2.332, so 3.
                minColumns = preferredColumns = (int)Math.Ceiling(LayoutChildren.Count / (float)ConstraintCount - 0.001f);
                break;
            default:
                minColumns = 1;
                // Aims for a roughly square grid: 10 children have a root of 3.16, so 4 columns
                // are preferred.
                preferredColumns = (int)Math.Ceiling(Math.Sqrt(LayoutChildren.Count));
                break;
        }

        // Each column counts one gap and the surplus gap is taken off: 3 columns of 100 with
        // spacing 10 make 320 plus padding. The flexible size of -1 is skipped by LayoutUtility as
        // unset.
        SetLayoutInputForAxis(
            Padding.Horizontal + (CellSize.X + Spacing.X) * minColumns - Spacing.X,
            Padding.Horizontal + (CellSize.X + Spacing.X) * preferredColumns - Spacing.X,
            -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var rows = Constraint switch
        {
            GridConstraint.FixedColumnCount => (int)Math.Ceiling(LayoutChildren.Count / (float)ConstraintCount - 0.001f),
            GridConstraint.FixedRowCount => ConstraintCount,
            _ => (int)Math.Ceiling(LayoutChildren.Count / (float)ColumnsThatFit()),
        };
        var min = Padding.Vertical + (CellSize.Y + Spacing.Y) * rows - Spacing.Y;
        SetLayoutInputForAxis(min, min, -1, 1);
    }

    public override void SetLayoutHorizontal() => Place(0);

    public override void SetLayoutVertical() => Place(1);

    /// <summary>How many columns the grid uses at its current width.</summary>
    public int ColumnCount => Constraint switch
    {
        GridConstraint.FixedColumnCount => ConstraintCount,
        GridConstraint.FixedRowCount => Math.Max(1, (int)Math.Ceiling(LayoutChildren.Count / (float)ConstraintCount - 0.001f)),
        _ => ColumnsThatFit(),
    };

    private int ColumnsThatFit()
    {
        // Adding one gap lets each column count as cell plus gap: 320 becomes 330, which holds 3
        // steps of 110. The 0.001 absorbs rounding error at an exact fit.
        var width = Transform.Size.X - Padding.Horizontal + Spacing.X + 0.001f;
        return Math.Max(1, (int)MathF.Floor(width / (CellSize.X + Spacing.X)));
    }

    private void Place(int axis)
    {
        var n = LayoutChildren.Count;
        if (n == 0)
        {
            return;
        }

        // With fewer children than columns only the used columns are measured, so the alignment
        // acts on the cells that exist.
        var columns = Math.Min(ColumnCount, n);
        var rows = (int)Math.Ceiling(n / (float)columns);
        var required = axis == 0
            ? columns * CellSize.X + (columns - 1) * Spacing.X
            : rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var start = GetStartOffset(axis, required);
        for (var i = 0; i < n; i++)
        {
            var col = i % columns;
            var row = i / columns;
            var pos = axis == 0 ? start + col * (CellSize.X + Spacing.X) : start + row * (CellSize.Y + Spacing.Y);
            SetChildAlongAxis(LayoutChildren[i], axis, pos, axis == 0 ? CellSize.X : CellSize.Y);
        }
    }
}
