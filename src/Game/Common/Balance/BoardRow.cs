namespace Radudi.Game.Common;

/// <summary>A row that lays out a board: a location or an alt-coin.</summary>
public abstract record BoardRow
{
    /// <summary>Every board has this many more working cells than its row names.</summary>
    public const int ExtraActiveCells = 3;

    public long Id { get; init; }

    /// <summary>Rows and columns, as in "3x4".</summary>
    public string CellCount { get; init; } = "";

    public long ActiveCells { get; init; }

    /// <summary>The size of the grid; 0 by 0 when <see cref="CellCount"/> is malformed.</summary>
    public (int Rows, int Columns) Grid() =>
        CellCount.Split('x') is [var rowsText, var columnsText]
        && int.TryParse(rowsText, CultureInfo.InvariantCulture, out var rows)
        && int.TryParse(columnsText, CultureInfo.InvariantCulture, out var columns)
            ? (rows, columns)
            : default;

    public int TotalCells() => Grid().Rows * Grid().Columns;

    /// <summary>The number of cells in which a miner earns.</summary>
    public int WorkingCells() => (int)Math.Min(ActiveCells + ExtraActiveCells, TotalCells());
}

/// <summary>A place where the main board stands.</summary>
public sealed record Location : BoardRow
{
    /// <summary>The price of moving on to the next location.</summary>
    public BigInteger Price { get; init; }

    /// <summary>The miner level that plain boxes hold.</summary>
    public long LevelFromBox { get; init; }

    /// <summary>The highest miner level that can be merged here.</summary>
    public int MaxLevelMiner { get; init; }

    /// <summary>The seconds between two boxes.</summary>
    public long TapOnBoxTime { get; init; }

    /// <summary>The chance that a box is a surprise.</summary>
    public double ChanceSpecBox { get; init; }
}

/// <summary>A coin of the alt-coin event.</summary>
public sealed record AltCoinModel : BoardRow
{
    public string Name { get; init; } = "";

    /// <summary>The record level of the main board that unlocks the coin.</summary>
    public long UnlockLevel { get; init; }

    /// <summary>The seconds for which the coin rests after its event.</summary>
    public long Cooldown { get; init; }
}
