namespace Radudi.Engine.Platform;

/// <summary>The single steps that the save file is written in. Each throws when the file system refuses.</summary>
public interface IFileStore
{
    /// <summary>The whole file, or null when there is none.</summary>
    string? Read(string path);

    /// <summary>Creates or overwrites the file, and returns once the text is on the disk.</summary>
    void Write(string path, string text);

    /// <summary>Renames a file in one step, replacing the target.</summary>
    void Move(string source, string target);

    /// <inheritdoc cref="AtomicFile.SetAside"/>
    string SetAside(string path, string reason = AtomicFile.DamagedReason);

    /// <summary>Deletes the file if there is one.</summary>
    void Delete(string path);
}
