namespace Radudi.Framework.Backend;

/// <summary>A request answered in the envelope that all servers share: an error code, or a "response".</summary>
public abstract class EnvelopeRequest(string url, JsonNode? data, Block<JsonNode>? onSuccess, FailBlock? onFail)
    : NetworkRequest(url, data, onFail)
{
    public const string ParseError = "Parse server answer error";

    protected virtual string ErrorMessage(JsonObject envelope) => envelope.Text("error_message");

    protected sealed override void ProcessAnswer(WebAnswer answer)
    {
        if (!answer.Succeeded)
        {
            ProcessError(answer.StatusCode, answer.Error);
            return;
        }

        if (JsonText.ParseObject(answer.Text) is not { } envelope)
        {
            ProcessError(DelegateUtils.CommonError, ParseError);
            return;
        }

        // An absent response is a success without a result; an explicit null is a refusal.
        var response = envelope.TryGetPropertyValue("response", out var given) ? given : new JsonObject();
        var code = envelope.Long("error_code");
        if (code != 0 || response is null)
            ProcessError(code, ErrorMessage(envelope));
        else
            onSuccess.SafeInvoke(response);
    }
}
