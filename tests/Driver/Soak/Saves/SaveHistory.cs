namespace Radudi.Driver;

/// <summary>What the player owned at each write that a game attempted, oldest first.</summary>
internal sealed class SaveHistory
{
    private readonly List<(string Text, Holdings Owned)> writes = [];

    public Holdings this[int index] => writes[index].Owned;

    public int Count => writes.Count;

    /// <summary>Listens until the game's present run ends.</summary>
    public void Follow(TestGame game) =>
        game.Save.OnExternalSave += _ => writes.Add((game.Save.GameSaveFileText ?? "", Holdings.Of(game)));

    /// <summary>The write that a file holds unchanged, or -1.</summary>
    public int IndexIn(string path) => File.Exists(path) && File.ReadAllText(path) is var text
        ? writes.FindLastIndex(write => write.Text == text)
        : -1;
}
