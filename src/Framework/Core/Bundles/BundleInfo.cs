namespace Radudi.Framework.Core;

/// <summary>One entry of the bundle manifest. A bundle is a folder of the art.</summary>
public sealed class BundleInfo(int id, string name, uint version = 0, bool isLocal = true, string? localPath = null)
{
    public int Id => id;

    public string Name { get; private set; } = name;

    public uint Version { get; private set; } = version;

    public bool IsLocal { get; private set; } = isLocal;

    public string? LocalPath { get; private set; } = localPath;

    public string RemotePathIOS { get; private set; } = "";

    public string RemotePathAndroid { get; private set; } = "";

    public bool IsForceCached { get; private set; }

    public string Path => IsLocal && LocalPath is not null ? LocalPath : RemotePathAndroid;

    /// <summary>Takes everything but the id from an entry of a manifest patch.</summary>
    public void Overwrite(JsonNode entry)
    {
        Name = entry.Text("name");
        Version = uint.CreateSaturating(entry.Long("version"));
        IsLocal = entry.Bool("is_local");
        LocalPath = entry.Text("local_path") is { Length: > 0 } path ? path : null;
        RemotePathIOS = entry.Text("remote_path_ios");
        RemotePathAndroid = entry.Text("remote_path_android");
        IsForceCached = entry.Bool("is_force_cached");
    }
}
