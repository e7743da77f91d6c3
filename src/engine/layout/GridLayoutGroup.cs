namespace Overleap.Engine;

/// <summary>Places its children in equal cells, row by row.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>Keeps a cell that fits exactly from being lost to rounding.</summary>
    private const float Tolerance = 0.01f;

    [Serialized] public Vector2 CellSize { get; set => Layout.Set(this, ref field, value); } = new(100, 100);
    [Serialized] public Vector2 Spacing { get; set => Layout.Set(this, ref field, value); }

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    [Serialized] public int Columns { get; set => Layout.Set(this, ref field, value); }

    /// <summary>Cells to a column, for a grid that fills column by column and grows sideways; 0 for one that fills by rows.</summary>
    [Serialized] public int Rows { get; set => Layout.Set(this, ref field, value); }

    private LayoutAxis FillAxis => Rows > 0 ? LayoutAxis.Vertical : LayoutAxis.Horizontal;

    public override LayoutSize Measure(LayoutAxis axis)
    {
        var count = CollectChildren().Count;
        var padding = Padding.Total(axis);
        if (axis == LayoutAxis.Horizontal && Columns <= 0 && Rows <= 0)
            return new(padding + Extent(axis, 1), padding + Extent(axis, (int)Math.Ceiling(Math.Sqrt(count))), -1);
        var length = padding + Extent(axis, CellsAlong(axis, count));
        return new(length, length, -1);
    }

    internal override void Arrange(LayoutAxis axis)
    {
        var children = CollectChildren();
        var cellsInLine = CellsAlong(FillAxis, children.Count);
        var start = AlignedStart(axis, Extent(axis, CellsAlong(axis, children.Count)));
        for (var i = 0; i < children.Count; i++)
        {
            var cell = axis == FillAxis ? i % cellsInLine : i / cellsInLine;
            Place(children[i], axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    private int CellsAlong(LayoutAxis axis, int count)
    {
        var fitting = Columns > 0 ? Columns : (int)((Room(LayoutAxis.Horizontal) + Spacing.X + Tolerance) / (CellSize.X + Spacing.X));
        var cellsInLine = Math.Max(1, Math.Min(Rows > 0 ? Rows : fitting, count));
        return axis == FillAxis ? cellsInLine : (count + cellsInLine - 1) / cellsInLine;
    }

    private float Extent(LayoutAxis axis, int cells) => cells == 0 ? 0 : cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis];
}
