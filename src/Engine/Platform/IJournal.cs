namespace Radudi.Engine.Platform;

/// <summary>Keeps the reports that would go to outside services, as named series of JSON entries.</summary>
public interface IJournal
{
    /// <summary>Adds an entry, stamped with the time. Old entries give way to new ones; this never throws.</summary>
    void Append(string series, JsonObject entry);
}
