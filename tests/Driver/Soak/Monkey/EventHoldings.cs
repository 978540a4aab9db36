namespace Radudi.Driver;

/// <summary>What a player has in the running event: on its board while that is open, otherwise in the save.</summary>
/// <param name="Round">The window and the coin. Another round rightly starts with nothing.</param>
/// <param name="Levels">The level in each occupied cell.</param>
internal sealed record EventHoldings((long End, int Coin) Round, Dictionary<int, int> Levels, BigInteger AltCoins)
{
    /// <summary>The event's board, while it is open.</summary>
    public static MergeField? Board => P.Get.InEvents ? BaseBonus.EventField : null;

    public static EventHoldings Read()
    {
        var cells = Board is { IsRestoredCells: true } board
            ? board.Cells.Select((cell, index) => new SavedCell(index, cell.Level ?? -1, Box: null))
            : SavedCell.ReadBoard(Saves.Get.GetObject(S.AltCell), int.MaxValue, int.MaxValue);
        return new(
            (GameEvent.SecondsLeft > 0 ? P.Get.EventEnd : 0, P.Get.AltCoinId),
            cells.Where(cell => cell.Level >= 0).ToDictionary(cell => cell.Index, cell => cell.Level),
            AltCoinController.Get.DirectValue);
    }

    public void CheckKeeps(EventHoldings earlier) => SoakFault.ThrowUnless(
        Round != earlier.Round || Round.End == 0 || (AltCoins >= earlier.AltCoins
            && earlier.Levels.All(cell => Levels.GetValueOrDefault(cell.Key, -1) == cell.Value)),
        () => $"The event had {earlier}, but now {this}.");

    public override string ToString() => $"{AltCoins} alt-coins and {string.Join(' ', Levels)}";
}
