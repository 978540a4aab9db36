namespace Radudi.Game.Board;

/// <summary>Lays out the rows and columns of a board.</summary>
public readonly record struct GridShape(int Rows, int Columns)
{
    private const float Gap = 25;
    private const float LargestCell = 310;
    private const float LargestAspect = 1.3f;

    /// <summary>The size at which the cells fill an area as far as they can while staying nearly square.</summary>
    public Vector2 CellSizeIn(Vector2 area)
    {
        var size = ((area + new Vector2(Gap)) / new Vector2(Columns, Rows)) - new Vector2(Gap);
        var longest = Math.Min(Math.Min(size.X, size.Y) * LargestAspect, LargestCell);
        return Vector2.Round(Vector2.Min(size, new(longest)));
    }

    public Vector2 SizeWith(Vector2 cellSize) =>
        ((cellSize + new Vector2(Gap)) * new Vector2(Columns, Rows)) - new Vector2(Gap);

    /// <summary>The centre of a cell, measured from the centre of the grid.</summary>
    public Vector2 CenterOf(int column, int row, Vector2 cellSize) =>
        (cellSize + new Vector2(Gap)) * new Vector2(column - ((Columns - 1) / 2f), ((Rows - 1) / 2f) - row);

    /// <summary>A cell's rectangle together with its share of the gaps.</summary>
    public static Rect Reach(Rect cell) => cell.Inflate(Gap / 2);
}
