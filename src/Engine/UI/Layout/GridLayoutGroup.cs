/*
 * Works out how many columns and rows a set of equal cells needs, reports the resulting size, and
 * places the children in those cells. The two calculate methods turn cell counts into width and
 * height; both set methods run the same PlaceCells, which reads the rectangle afresh and positions
 * both axes. With the flexible constraint the row count comes from the rectangle's current width,
 * so the width must be settled before the vertical size is calculated.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>The corner the first cell of a <see cref="GridLayoutGroup"/> sits in.</summary>
public enum GridCorner
{
    /// <summary>
    /// The numbers matter: PlaceCells takes the value modulo 2 as right and divided by 2 as lower,
    /// so LowerRight (3) gives 1 and 1.
    /// </summary>
    UpperLeft = 0,
    UpperRight = 1,
    LowerLeft = 2,
    LowerRight = 3,
}

/// <summary>Which way a <see cref="GridLayoutGroup"/> fills first.</summary>
public enum GridAxis
{
    Horizontal,
    Vertical,
}

/// <summary>What fixes the number of columns or rows of a <see cref="GridLayoutGroup"/>.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Lays its children out in cells of one size, row by row or column by column, from a chosen corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [Authored]
    private Vector2 _cellSize = new(100f, 100f);

    public Vector2 CellSize
    {
        get => _cellSize;
        set => CanvasMarks.SetLayout(this, ref _cellSize, value);
    }

    [Authored]
    private Vector2 _spacing;

    public Vector2 Spacing
    {
        get => _spacing;
        set => CanvasMarks.SetLayout(this, ref _spacing, value);
    }

    [Authored]
    private GridCorner _startCorner = GridCorner.UpperLeft;

    public GridCorner StartCorner
    {
        get => _startCorner;
        set => CanvasMarks.SetLayout(this, ref _startCorner, value);
    }

    [Authored]
    private GridAxis _startAxis = GridAxis.Horizontal;

    public GridAxis StartAxis
    {
        get => _startAxis;
        set => CanvasMarks.SetLayout(this, ref _startAxis, value);
    }

    [Authored]
    private GridConstraint _constraint = GridConstraint.Flexible;

    public GridConstraint Constraint
    {
        get => _constraint;
        set => CanvasMarks.SetLayout(this, ref _constraint, value);
    }

    [Authored]
    private int _constraintCount = 2;

    /// <summary>Columns or rows for the fixed constraints (at least 1).</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set => CanvasMarks.SetLayout(this, ref _constraintCount, value);
    }

    /// <summary>
    /// The property stores whatever it is given; the lower bound is applied here, so a stored 0
    /// acts as 1 and the divisions by this value stay valid.
    /// </summary>
    private int FixedCount => Math.Max(1, ConstraintCount);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var count = RectChildren.Count;
        int minColumns, preferredColumns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = FixedCount;
                break;
            case GridConstraint.FixedRowCount:
                // Rounds up so that a partly filled column counts: 7 children in 3 rows need 3
                // columns. The small subtraction keeps rounding noise in an exact division from
                // adding a column.
                minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)FixedCount - 0.001f);
                break;
            default:
                minColumns = 1;
                // Aims at a roughly square grid: 10 children prefer 4 columns.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }
        // Each cell brings one spacing, and the last has no neighbour, so one is taken off: 4
        // columns of 100 with spacing 10 give 430 plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + (CellSize.X + Spacing.X) * minColumns - Spacing.X,
            Padding.Horizontal + (CellSize.X + Spacing.X) * preferredColumns - Spacing.X,
            -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var count = RectChildren.Count;
        int rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                rows = (int)MathF.Ceiling(count / (float)FixedCount - 0.001f);
                break;
            case GridConstraint.FixedRowCount:
                rows = FixedCount;
                break;
            default:
                var width = Rect?.Size.X ?? 0f;
                // One spacing is added to the width because the last column needs no gap after it.
                // Width 320 without padding, cells of 100 and spacing 10 give 330 / 110 = 3
                // columns; the 0.001 keeps such an exact fit from rounding down to 2.
                var columns = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                rows = (int)MathF.Ceiling(count / (float)columns);
                break;
        }
        var height = Padding.Vertical + (CellSize.Y + Spacing.Y) * rows - Spacing.Y;
        SetLayoutInputForAxis(height, height, -1f, 1);
    }

    public override void SetLayoutHorizontal() => PlaceCells();

    public override void SetLayoutVertical() => PlaceCells();

    private void PlaceCells()
    {
        if (Rect is not { } rect)
        {
            return;
        }
        var children = RectChildren;
        var count = children.Count;
        // The clamps below need an upper bound of at least 1, which an empty group would not give.
        if (count == 0)
        {
            return;
        }
        var size = rect.Size;
        int cellsX, cellsY;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cellsX = FixedCount;
                cellsY = (int)MathF.Ceiling(count / (float)cellsX - 0.001f);
                break;
            case GridConstraint.FixedRowCount:
                cellsY = FixedCount;
                cellsX = (int)MathF.Ceiling(count / (float)cellsY - 0.001f);
                break;
            default:
                // A step of zero or less cannot be divided by, so the count is treated as
                // unlimited; the clamps below cut it back to what the children use.
                cellsX = CellSize.X + Spacing.X <= 0 ? int.MaxValue
                    : Math.Max(1, (int)MathF.Floor((size.X - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                cellsY = CellSize.Y + Spacing.Y <= 0 ? int.MaxValue
                    : Math.Max(1, (int)MathF.Floor((size.Y - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
                break;
        }
        var cornerX = (int)StartCorner % 2;
        var cornerY = (int)StartCorner / 2;
        int perMain, actualX, actualY;
        if (StartAxis == GridAxis.Horizontal)
        {
            // perMain is the number of cells before wrapping, while actualX and actualY count the
            // cells in use. Two children in a width that fits three give actualX 2, so alignment
            // and mirroring ignore the empty column.
            perMain = cellsX;
            actualX = Math.Clamp(cellsX, 1, count);
            actualY = Math.Clamp(cellsY, 1, (int)MathF.Ceiling(count / (float)perMain));
        }
        else
        {
            perMain = cellsY;
            actualY = Math.Clamp(cellsY, 1, count);
            actualX = Math.Clamp(cellsX, 1, (int)MathF.Ceiling(count / (float)perMain));
        }
        var requiredX = actualX * CellSize.X + (actualX - 1) * Spacing.X;
        var requiredY = actualY * CellSize.Y + (actualY - 1) * Spacing.Y;
        var startX = GetStartOffset(0, requiredX);
        var startY = GetStartOffset(1, requiredY);
        for (var i = 0; i < count; i++)
        {
            int x, y;
            if (StartAxis == GridAxis.Horizontal)
            {
                x = i % perMain;
                y = i / perMain;
            }
            else
            {
                x = i / perMain;
                y = i % perMain;
            }
            // Mirrors within the used cells, so a partial row starts at the right: with 3 columns,
            // child 5 goes from x 2 to x 0 and stays in row 1.
            if (cornerX == 1)
            {
                x = actualX - 1 - x;
            }
            if (cornerY == 1)
            {
                y = actualY - 1 - y;
            }
            SetChildAlongAxis(children[i], 0, startX + (CellSize.X + Spacing.X) * x, CellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (CellSize.Y + Spacing.Y) * y, CellSize.Y);
        }
    }
}
