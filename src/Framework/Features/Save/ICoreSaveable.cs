namespace Radudi.Framework.Features;

/// <summary>A feature that keeps a section of its own in the save file.</summary>
public interface ICoreSaveable
{
    string SaveKey { get; }

    JsonNode? GenerateSaveData();

    /// <summary>
    /// Takes the stored section back. A <see cref="FormatException"/> marks the whole file as damaged, and the call
    /// may then come again with the section of an older copy.
    /// </summary>
    void PrepareFromLoad(JsonNode node);

    /// <summary>Called when no valid save was found.</summary>
    void LoadDataNotFinded()
    {
    }
}
