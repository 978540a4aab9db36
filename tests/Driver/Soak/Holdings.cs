namespace Radudi.Driver;

/// <summary>What a player owns at one moment, read from the running game rather than from its save.</summary>
/// <param name="Cells">The level in each cell of the main board; -1 is an empty cell.</param>
/// <param name="Boxes">Which of these levels are still in their box.</param>
internal sealed record Holdings(
    BigInteger Money, BigInteger Crystals, BigInteger AltCoins, int Location, int[] Cells, bool[] Boxes)
{
    public static Holdings Of(TestGame game)
    {
        game.Stage.Enter();
        var cells = GameScene.Current?.MergeField.Cells ?? [];
        return new(
            game.Money, game.Crystals, game.AltCoins, P.Get.NumLocation,
            [.. cells.Select(cell => cell.Level ?? -1)], [.. cells.Select(cell => cell.Miner is null)]);
    }

    /// <summary>Whether every miner of an earlier board is in its cell, with nothing new but boxes.</summary>
    public bool HasTheMinersOf(Holdings earlier) =>
        Location == earlier.Location && Cells.Length == earlier.Cells.Length
        && earlier.Cells.Index().All(cell => cell.Item < 0 ? Boxes[cell.Index] : Cells[cell.Index] == cell.Item);

    /// <summary>Whether this is what an earlier save holds, plus the income and the boxes of an absence.</summary>
    public bool Continues(Holdings earlier) =>
        HasTheMinersOf(earlier) && Crystals == earlier.Crystals && Money >= earlier.Money;

    public override string ToString() =>
        $"{Money} money, {Crystals} crystals, {AltCoins} alt-coins, location {Location}, [{string.Join(' ', Cells)}]";
}
