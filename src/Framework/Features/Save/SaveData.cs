namespace Radudi.Framework.Features;

/// <summary>One of the game's sections in the save file.</summary>
public sealed record SaveData(string Key, JsonNode? Data)
{
    internal const string KeyNodeKey = "key";
    internal const string DataNodeKey = "data";

    public SaveData(JsonNode stored)
        : this(stored.Text(KeyNodeKey), stored.Get(DataNodeKey))
    {
    }

    // A copy, because a node can have one parent only and the owner goes on using its own.
    public JsonObject AsJSONNode() => new() { [KeyNodeKey] = Key, [DataNodeKey] = Data?.DeepClone() };
}

/// <summary>The owner of one of the game's sections in the save file.</summary>
public interface ISaveable
{
    /// <summary>Called for every write. A save that is asked for meanwhile is part of that write.</summary>
    SaveData ToSaveData();
}
