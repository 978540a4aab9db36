namespace Radudi.Framework.Backend;

/// <summary>Downloads into a temporary file, which the caller then owns. A failure leaves no file.</summary>
/// <param name="fileNameTemplate">The file's name, with "{0}" for the number of the attempt.</param>
public class NetworkFileRequest(string fileNameTemplate, string url, Block<string>? onSuccess, FailBlock? onFail)
    : NetworkRequest(url, null, onFail)
{
    private const long MaxBytes = 64 * 1024 * 1024;

    private int tempFileNumber;

    protected string TempFileName { get; private set; } = "";

    protected sealed override WebCall BuildCall()
    {
        TempFileName = Path.Combine(Stage.Current.Platform.Folders.Temporary, GenerateFileName());
        DeleteFile();
        PrepareFinished(TempFileName);
        return new WebCall(Url) { DownloadPath = TempFileName, MaxBytes = MaxBytes };
    }

    protected sealed override void ProcessAnswer(WebAnswer answer)
    {
        if (answer.IsCutOff)
        {
            ProcessError(DelegateUtils.CommonError, $"Something went wrong with file-request: {Url}");
        }
        else if (!answer.Succeeded)
        {
            ProcessError(answer.StatusCode, answer.Error);
        }
        else
        {
            DownloadFinished();
            onSuccess.SafeInvoke(TempFileName);
        }
    }

    protected override void ProcessError(long code, string? message)
    {
        DeleteFile();
        base.ProcessError(code, message);
    }

    protected virtual void PrepareFinished(string filename)
    {
    }

    protected virtual void DownloadFinished()
    {
    }

    private string GenerateFileName() =>
        string.Format(CultureInfo.InvariantCulture, fileNameTemplate, ++tempFileNumber);

    private void DeleteFile()
    {
        try
        {
            if (File.Exists(TempFileName))
                File.Delete(TempFileName);
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            Stage.Current.Log.Warning($"Can't delete {TempFileName}: {error.Message}");
        }
    }
}
