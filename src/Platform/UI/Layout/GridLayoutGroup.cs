/*
 * Lays out children as a grid of equal cells from their count alone, ignoring their measured
 * sizes. LayoutGroup drives it, x before y: ComputeTotals reports the group's size, then Place
 * writes to the children. The x pass only applies cell sizes; the y pass works out columns and
 * rows and writes both coordinates. PlaceFrom in the shared cache lets a pass skip cells already
 * placed, unless the block's shape or start has changed.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// Places children in cells of one size, filling rows first (or columns with
/// <see cref="StartAxis"/> 1) from <see cref="StartCorner"/>; the block of cells is aligned in
/// the group by the child alignment. Every child takes the cell size.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100, 100);
    private Vector2 _spacing;
    private GridCorner _startCorner;
    private int _startAxis;
    private GridConstraint _constraint;
    private int _constraintCount = 2;
    /// <summary>
    /// Block shape and start at the last y pass; -1 matches no real layout, so the first pass
    /// places everything. Cell size, spacing and corner need no entry, because changing them forces
    /// a resync that resets PlaceFrom to 0.
    /// </summary>
    private (int PerLine, int Columns, int Rows, Vector2 Start) _placedWith = (-1, -1, -1, default);

    public Vector2 CellSize
    {
        get => _cellSize;
        set => SetParameter(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => SetParameter(ref _spacing, value);
    }

    public GridCorner StartCorner
    {
        get => _startCorner;
        set => SetParameter(ref _startCorner, value);
    }

    /// <summary>0: fill a row before the next; 1: fill a column before the next.</summary>
    public int StartAxis
    {
        get => _startAxis;
        set => SetParameter(ref _startAxis, value == 1 ? 1 : 0);
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set => SetParameter(ref _constraint, value);
    }

    /// <summary>Columns or rows for a fixed constraint; at least 1.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set => SetParameter(ref _constraintCount, Math.Max(1, value));
    }

    protected override bool PlacesInSequence(int axis) => true;

    /// <summary>
    /// Zero sizes equal what a new slot holds, so SetSlotSizes returns early and measuring a child
    /// queues no placement.
    /// </summary>
    protected override LayoutSizes MeasureChild(View child, int axis) => default;

    protected override LayoutSizes ComputeTotals(int axis)
    {
        var n = Cache.Slots.Count;
        // Unconstrained, the preferred width aims at a square: 10 children give a minimum of 1
        // column and a preferred 4.
        int minCount, preferredCount;
        if (axis == 0)
        {
            (minCount, preferredCount) = _constraint switch
            {
                GridConstraint.FixedColumnCount => (_constraintCount, _constraintCount),
                GridConstraint.FixedRowCount => (CeilDiv(n, _constraintCount), CeilDiv(n, _constraintCount)),
                _ => (1, (int)Math.Ceiling(Math.Sqrt(n))),
            };
        }
        else
        {
            // The x arrange pass comes before this one, so View.Size.X already decides how many
            // columns fit.
            minCount = _constraint switch
            {
                GridConstraint.FixedColumnCount => CeilDiv(n, _constraintCount),
                GridConstraint.FixedRowCount => _constraintCount,
                _ => CeilDiv(n, CountThatFits(0, View.Size.X)),
            };
            preferredCount = minCount;
        }

        var min = Span(axis, minCount);
        return new LayoutSizes(min, Math.Max(min, Span(axis, preferredCount)), 0);
    }

    protected override void Place(int axis)
    {
        var c = Cache;
        var slots = c.Slots;
        var n = slots.Count;
        if (axis == 0)
        {
            // Sizes first, so children laid out inside the cells see their width before y is measured.
            for (var i = c.PlaceFrom[0]; i < n; i++)
            {
                SetChildAlongAxis(slots[i], 0, slots[i].OffsetX, _cellSize.X);
                SetChildAlongAxis(slots[i], 1, slots[i].OffsetY, _cellSize.Y);
            }

            c.PlaceFrom[0] = n;
            return;
        }

        var size = View.Size;
        int columns, rows;
        if (_constraint == GridConstraint.FixedColumnCount)
        {
            columns = _constraintCount;
            rows = CeilDiv(n, columns);
        }
        else if (_constraint == GridConstraint.FixedRowCount)
        {
            rows = _constraintCount;
            columns = CeilDiv(n, rows);
        }
        else
        {
            columns = CountThatFits(0, size.X);
            rows = CountThatFits(1, size.Y);
        }

        // With no children this can be 0; CeilDiv accepts that, and the loop that divides by it
        // does not run.
        var perLine = _startAxis == 0 ? columns : rows;
        // Only columns that hold cells count, so alignment moves the occupied block: filling rows,
        // 3 children where 5 columns fit use 3.
        var usedColumns = _startAxis == 0 ? Math.Clamp(columns, 1, Math.Max(1, n)) : Math.Clamp(columns, 1, Math.Max(1, CeilDiv(n, perLine)));
        var usedRows = _startAxis == 0 ? Math.Clamp(rows, 1, Math.Max(1, CeilDiv(n, perLine))) : Math.Clamp(rows, 1, Math.Max(1, n));
        var required = new Vector2(
            (usedColumns * _cellSize.X) + ((usedColumns - 1) * _spacing.X),
            (usedRows * _cellSize.Y) + ((usedRows - 1) * _spacing.Y));
        var start = new Vector2(StartOffset(0, size.X, required.X), StartOffset(1, size.Y, required.Y));
        var key = (perLine, usedColumns, usedRows, start);
        // With 3 fixed columns, a seventh child raises the used rows from 2 to 3 and every cell is
        // placed again; an eighth keeps the key if the start stays put, so only it is placed.
        if (key != _placedWith)
        {
            _placedWith = key;
            c.PlaceFrom[1] = 0;
        }

        var flipX = _startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var flipY = _startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = c.PlaceFrom[1]; i < n; i++)
        {
            int column, row;
            if (_startAxis == 0)
            {
                column = i % perLine;
                row = i / perLine;
            }
            else
            {
                column = i / perLine;
                row = i % perLine;
            }

            // Mirrors within the used columns: of 3, column 0 becomes 2.
            if (flipX)
            {
                column = usedColumns - 1 - column;
            }

            if (flipY)
            {
                row = usedRows - 1 - row;
            }

            var slot = slots[i];
            var x = start.X + ((_cellSize.X + _spacing.X) * column);
            var y = start.Y + ((_cellSize.Y + _spacing.Y) * row);
            SetChildAlongAxis(slot, 0, x, _cellSize.X);
            SetChildAlongAxis(slot, 1, y, _cellSize.Y);
            slot.SetPlacement(0, x, _cellSize.X);
            slot.SetPlacement(1, y, _cellSize.Y);
        }

        c.PlaceFrom[1] = n;
    }

    private static int CeilDiv(int n, int d) => d <= 0 ? n : (n + d - 1) / d;

    /// <summary>
    /// Each cell brings a gap and the last one is taken off: 3 cells of 100 with spacing 10 span
    /// 320 plus padding.
    /// </summary>
    private float Span(int axis, int count) =>
        Padding.Total(axis) + ((_cellSize[axis] + _spacing[axis]) * count) - _spacing[axis];

    private int CountThatFits(int axis, float size)
    {
        var step = _cellSize[axis] + _spacing[axis];
        if (step <= 0)
        {
            return Math.Max(1, Cache.Slots.Count);
        }

        // Spacing is added once because the last cell needs no gap: 320 without padding, cells of
        // 100 and spacing 10 give 330 / 110 = 3. The 0.001 keeps float rounding from losing an
        // exact fit.
        return Math.Max(1, (int)Math.Floor((size - Padding.Total(axis) + _spacing[axis] + 0.001f) / step));
    }
}
