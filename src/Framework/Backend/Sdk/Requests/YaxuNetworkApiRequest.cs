namespace Radudi.Framework.Backend;

/// <summary>A command of the back end, which shows in the SDK's log.</summary>
internal sealed class YaxuNetworkApiRequest(string url, JsonNode? data, Block<JsonNode> onSuccess, FailBlock? onFail)
    : NetworkApiRequest(url, data, onSuccess, onFail)
{
    protected override WebCall BuildCall()
    {
        SdkLogger.LogRequest(Url, Data);
        return base.BuildCall();
    }

    protected override void ProcessError(long code, string? message)
    {
        SdkLogger.LogError(code, message);
        base.ProcessError(code, message);
    }
}
