namespace Radudi.Framework.Features;

/// <summary>A feature that keeps a section of its own in the save file.</summary>
public interface ICoreSaveable
{
    string SaveKey { get; }

    JsonNode? GenerateSaveData();

    /// <summary>Takes the stored section back.</summary>
    void PrepareFromLoad(JsonNode node);

    /// <summary>
    /// Reads the stored section without taking it yet: the step that it returns takes it, once every section of the
    /// file has been read. A <see cref="FormatException"/> marks the whole file as damaged, and then no section of it
    /// is taken; the call may come again with the section of an older copy.
    /// </summary>
    /// <remarks>A section whose reading can fail reads it here, so that its step cannot.</remarks>
    Block ReadFromLoad(JsonNode node) => () => PrepareFromLoad(node);

    /// <summary>Called when no valid save was found.</summary>
    void LoadDataNotFinded()
    {
    }
}
