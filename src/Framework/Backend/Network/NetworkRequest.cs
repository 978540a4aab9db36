namespace Radudi.Framework.Backend;

/// <summary>One request to a server: filled, started once as a routine, and ended by exactly one callback.</summary>
public abstract class NetworkRequest(string url, JsonNode? data, FailBlock? onFail)
{
    private readonly OrderedDictionary<string, NetworkFileData> filesData = [];
    private WebCall? prepared;

    /// <summary>The time allowed for the answer, in seconds.</summary>
    public int RequestTimeout { get; set; } = WebCall.DefaultTimeoutSeconds;

    protected string Url { get; } = url;

    protected JsonNode Data { get; } = data ?? new JsonObject();

    protected IReadOnlyDictionary<string, NetworkFileData> FilesData => filesData;

    /// <summary>Adds a field. A missing value adds nothing, so optional values need no check.</summary>
    public void AddRequestValue(string key, JsonNode? value)
    {
        if (value is not null)
            Data[key] = value.Detached();
    }

    /// <summary>Appends a value to a request whose data is an array.</summary>
    public void AddRequestValue(JsonNode? value)
    {
        if (value is not null)
            Data.AsArray().Add(value.Detached());
    }

    /// <summary>Attaches a file, which turns a POST into a multipart form.</summary>
    public void AddRequestValue(string? key, byte[] fileData, string name, string mime)
    {
        if (key is not null)
            filesData[key] = new NetworkFileData(fileData, name, mime);
    }

    /// <summary>Fixes what will be sent. <see cref="Start"/> does it unless the owner already has.</summary>
    public void Prepare() => prepared = BuildCall();

    /// <summary>The routine that sends the request; its callback never fires in the first step.</summary>
    public IEnumerator<Wait> Start()
    {
        var call = Web.Send((prepared ??= BuildCall()) with { TimeoutSeconds = RequestTimeout });
        while (call.Answer is null)
            yield return Wait.Frame;

        ProcessAnswer(call.Answer);
    }

    protected abstract WebCall BuildCall();

    protected abstract void ProcessAnswer(WebAnswer answer);

    protected virtual void ProcessError(long code, string? message) => onFail.SafeInvoke(code, message);
}

/// <summary>A file attached to a request.</summary>
public sealed record NetworkFileData(byte[] Data, string Name, string Mime);
