namespace Radudi.Framework.Backend;

/// <summary>A part of the SDK that keeps a record in the SDK's own state file.</summary>
internal interface ISavable
{
    SdkSave ToSave();
}

/// <summary>One record of the SDK's state file.</summary>
public sealed record SdkSave(string Key, JsonNode? Data);
