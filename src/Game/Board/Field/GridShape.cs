namespace Radudi.Game.Board;

/// <summary>Lays out the rows and columns of a board.</summary>
public readonly record struct GridShape(int Rows, int Columns)
{
    private const float Gap = 25;
    private const float LargestCell = 310;

    /// <summary>The size of the largest square cells that fit an area.</summary>
    /// <remarks>A grid of another shape than the area leaves room along one side, which the board's place decides.
    /// </remarks>
    public Vector2 CellSizeIn(Vector2 area)
    {
        var room = ((area + new Vector2(Gap)) / new Vector2(Columns, Rows)) - new Vector2(Gap);
        return new(MathF.Round(Math.Min(Math.Min(room.X, room.Y), LargestCell)));
    }

    public Vector2 SizeWith(Vector2 cellSize) =>
        ((cellSize + new Vector2(Gap)) * new Vector2(Columns, Rows)) - new Vector2(Gap);

    /// <summary>The centre of a cell, measured from the centre of the grid.</summary>
    public Vector2 CenterOf(int column, int row, Vector2 cellSize) =>
        (cellSize + new Vector2(Gap)) * new Vector2(column - ((Columns - 1) / 2f), ((Rows - 1) / 2f) - row);

    /// <summary>A cell's rectangle together with its share of the gaps.</summary>
    public static Rect Reach(Rect cell) => cell.Inflate(Gap / 2);
}
