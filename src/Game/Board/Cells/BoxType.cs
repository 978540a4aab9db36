namespace Radudi.Game.Board;

/// <summary>Where a box came from, which decides its look. The numbers are saved.</summary>
public enum BoxType
{
    Norm = 1,

    /// <summary>Holds a drawn level, and opens only when it is tapped.</summary>
    Surprise = 2,
    Sikret = 3,
    FromShop = 4,
    Bonus = 5,
}
