namespace Radudi.Framework.Backend;

/// <summary>The download of a data-file archive, which shows in the SDK's log.</summary>
internal sealed class YaxuNetworkFileRequest(string url, Block<string> onSuccess, FailBlock? onFail)
    : NetworkFileRequest("yaxu_archive_{0}.tmp", url, onSuccess, onFail)
{
    protected override void PrepareFinished(string filename) =>
        SdkLogger.LogMessage($"Start downloading file {filename} from: {Url}");

    protected override void DownloadFinished()
    {
        if (new FileInfo(TempFileName) is { Exists: true } file)
            SdkLogger.LogMessage($"Downloaded file size: {file.Length / 1024}Kb");
    }
}
