namespace Radudi.Framework.Backend;

/// <summary>Checks sets of data files against the back end's signatures, and unpacks them onto the disk.</summary>
internal sealed class FileSetInstaller(Configuration settings, DataFileCodec codec)
{
    /// <summary>Whether every listed file is in the set's folder, as the back end signed it.</summary>
    public bool ValidateResources(IEnumerable<JsonNode> resources, FilesVersion version) =>
        Directory.Exists(version.ResourceDirectory)
        && resources.All(entry => IsIntact(version, entry.Text("filename"), entry.Text("hash")));

    /// <summary>Verifies a downloaded archive and makes it the content of the set's folder.</summary>
    /// <returns>What went wrong, or null.</returns>
    public (FailCode Code, string? Message)? Install(string archivePath, string signature, FilesVersion version)
    {
        SdkLogger.LogMessage("Files module start processing received archive...");
        if (!IsSigned(TryReadBytes(archivePath), signature))
        {
            SdkLogger.LogMessage($"Different hashes:: server: {SdkLogger.Mask} | file: {SdkLogger.Mask}");
            return (FailCode.ProcessingArchive, "There is difference in hashes. Archive may be corrupted or changed.");
        }

        // Leftovers of an earlier attempt would be served with the set, or be encoded twice.
        SdkStorage.DeleteFolder(version.ResourceDirectory);
        if (SdkStorage.Attempt(() => Directory.CreateDirectory(version.ResourceDirectory)) is { } complaint)
            return (FailCode.ProcessingArchive, complaint);

        var failure = Unpack(archivePath, version);
        if (failure is null)
            SdkStorage.Attempt(() => File.Delete(archivePath));
        else
            SdkStorage.DeleteFolder(version.ResourceDirectory);
        return failure;
    }

    private static byte[]? TryReadBytes(string? path)
    {
        byte[]? content = null;
        if (File.Exists(path))
            SdkStorage.Attempt(() => content = File.ReadAllBytes(path));
        return content;
    }

    private (FailCode, string?)? Unpack(string archivePath, FilesVersion version)
    {
        if (Unzipper.UnzipArchive(archivePath, version.BaseDirectory) is { } unzipError)
        {
            SdkLogger.LogMessage($"Error unzipping archive: {unzipError}");
            return (FailCode.Unzipping, unzipError);
        }

        SdkLogger.LogMessage($"Archive unzipped: {archivePath}");
        if (!settings.EncryptionFiles)
            return null;

        var encodeError = SdkStorage.Attempt(() => EncryptFiles(version.ResourceDirectory));
        SdkLogger.LogMessage(encodeError is null ? "Encrypt files finished" : $"Encrypt files failed: {encodeError}");
        return encodeError is null ? null : (FailCode.Common, null);
    }

    private void EncryptFiles(string folder)
    {
        foreach (var path in Directory.GetFiles(folder))
        {
            var name = Path.GetFileName(path);
            if (!name.Contains(".meta") && settings.EncryptionFilesExtensions.Any(name.Contains))
                codec.EncryptFile(path);
        }
    }

    private bool IsIntact(FilesVersion version, string fileName, string signature)
    {
        var path = SdkStorage.PathWithin(version.ResourceDirectory, fileName);
        // A back end may sign a file as it is stored here, or as it was in the archive.
        var isIntact = IsSigned(TryReadBytes(path), signature)
                       || (settings.EncryptionFiles && IsSigned(codec.Decode(SdkStorage.TryReadText(path)), signature));
        SdkLogger.LogMessage($"file: {fileName} | hash: {SdkLogger.Mask} | is {(isIntact ? "valid" : "invalid")}");
        return isIntact;
    }

    private bool IsSigned(byte[]? content, string signature) => content is not null
        && Security.EqualHashes(Security.GetMD5Hash(signature.Split('-')[0], settings.SecretKey, content), signature);
}
