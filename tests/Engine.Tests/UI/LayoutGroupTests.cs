using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>Lower-left corner and size of a child in its parent's rectangle (origin at the parent's lower left).</summary>
    private static Vector4 Placed(RectTransform child)
    {
        var parent = (RectTransform)child.Parent!;
        var min = new Vector2(child.LocalPosition.X, child.LocalPosition.Y) + child.Rect.Min - parent.Rect.Min;
        return new Vector4(MathF.Round(min.X, 2), MathF.Round(min.Y, 2), MathF.Round(child.Rect.Width, 2), MathF.Round(child.Rect.Height, 2));
    }

    private static RectTransform Child(RectTransform parent, string name, float width, float height, float flexible = -1)
    {
        var rt = UIFixture.Rect(name, parent, Vector2.Zero, new Vector2(10, 10));
        var e = rt.GameObject.AddComponent<LayoutElement>();
        e.PreferredWidth = width;
        e.PreferredHeight = height;
        e.FlexibleWidth = flexible;
        return rt;
    }

    [Fact]
    public void Horizontal_group_applies_padding_spacing_alignment_flexibility_and_skips_inactive_children()
    {
        using var ui = new UIFixture();
        var row = UIFixture.Rect("Row", ui.CanvasRect, Vector2.Zero, new Vector2(300, 100));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new Padding(10, 20, 5, 15);
        group.Spacing = 4;
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        var a = Child(row, "A", 50, 30);
        var hidden = Child(row, "Hidden", 70, 70);
        hidden.GameObject.SetActive(false);
        var b = Child(row, "B", 60, 40);
        var ignored = Child(row, "Ignored", 5, 5);
        ignored.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        ui.Step();

        // Content 50 + 4 + 60 = 114 in an inner width of 270, centred: starts at 10 + (270 - 114) / 2 = 88.
        // Heights are centred in the inner height 80 above the bottom padding 15.
        Assert.Equal(new Vector4(88, 40, 50, 30), Placed(a));
        Assert.Equal(new Vector4(142, 35, 60, 40), Placed(b));
        Assert.Equal(114 + 30, group.PreferredWidth);
        Assert.Equal(40 + 20, group.PreferredHeight);
        Assert.Equal(new Vector4(0, 0, 10, 10), Placed(ignored));

        // With flexible children the spare room is shared by flexibility, and reversed order puts B first.
        a.GetComponent<LayoutElement>()!.FlexibleWidth = 1;
        b.GetComponent<LayoutElement>()!.FlexibleWidth = 3;
        group.ReverseArrangement = true;
        ui.Step();
        // Spare 270 - 114 = 156: A gets 39, B gets 117.
        Assert.Equal(new Vector4(10, 35, 177, 40), Placed(b));
        Assert.Equal(new Vector4(191, 40, 89, 30), Placed(a));
    }

    [Fact]
    public void Vertical_group_stacks_from_the_top_and_a_fitter_sizes_it_to_its_content()
    {
        using var ui = new UIFixture();
        var column = UIFixture.Rect("Column", ui.CanvasRect, Vector2.Zero, new Vector2(200, 50), new Vector2(0, 1));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new Padding(5, 5, 10, 10);
        group.Spacing = 6;
        group.ChildForceExpandHeight = false;
        group.ChildAlignment = TextAnchor.UpperRight;
        group.ChildControlWidth = false;
        var fitter = column.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        var a = Child(column, "A", 0, 30);
        var off = Child(column, "Off", 0, 99);
        off.GameObject.SetActive(false);
        var b = Child(column, "B", 0, 20);
        a.SizeDelta = new Vector2(40, 10);
        b.SizeDelta = new Vector2(60, 10);
        ui.Step();

        // Height fitted to 10 + 30 + 6 + 20 + 10 = 76, growing down from the top pivot.
        Assert.Equal(76f, column.Rect.Height, 3);
        // Widths are not controlled: each keeps its own and is pushed right inside the padding.
        Assert.Equal(new Vector4(155, 36, 40, 30), Placed(a));
        Assert.Equal(new Vector4(135, 10, 60, 20), Placed(b));
    }

    [Fact]
    public void Grid_fills_rows_from_the_chosen_corner_with_padding_spacing_and_alignment()
    {
        using var ui = new UIFixture();
        var grid = UIFixture.Rect("Grid", ui.CanvasRect, Vector2.Zero, new Vector2(250, 200));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(50, 40);
        layout.Spacing = new Vector2(10, 5);
        layout.Padding = new Padding(10, 0, 20, 0);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;
        layout.StartCorner = GridCorner.UpperRight;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        var cells = new List<RectTransform>();
        for (var i = 0; i < 5; i++)
        {
            cells.Add(UIFixture.Rect($"Cell{i}", grid, Vector2.Zero, new Vector2(1, 1)));
            if (i == 1)
            {
                UIFixture.Rect("Inactive", grid, Vector2.Zero, new Vector2(1, 1)).GameObject.SetActive(false);
            }
        }
        ui.Step();

        // Three columns of 50 with spacing 10 = 170 wide, centred in 240 inner width: start x = 10 + 35 = 45.
        // Rows from the top below the top padding 20; the first cell sits in the rightmost column.
        Assert.Equal(new Vector4(165, 140, 50, 40), Placed(cells[0]));
        Assert.Equal(new Vector4(105, 140, 50, 40), Placed(cells[1]));
        Assert.Equal(new Vector4(45, 140, 50, 40), Placed(cells[2]));
        Assert.Equal(new Vector4(165, 95, 50, 40), Placed(cells[3]));
        Assert.Equal(new Vector4(105, 95, 50, 40), Placed(cells[4]));
        Assert.Equal(20 + 40 + 5 + 40, layout.PreferredHeight);
    }
}
