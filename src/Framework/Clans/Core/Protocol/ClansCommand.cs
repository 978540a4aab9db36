namespace Radudi.Framework.Clans;

/// <summary>One command to the clans server while it is put together: fields, signature, then sending.</summary>
/// <param name="gameData">The game's extra fields, which the command's own replace where names clash.</param>
internal sealed class ClansCommand(IConnectionDataProvider provider, RequestHost host, string name, JsonNode? gameData)
{
    private const string NoRequiredData = "No required data";

    private readonly JsonObject fields = gameData?.DeepClone() as JsonObject ?? [];
    private Func<string, string>? textToSign;
    private string? refusal;

    /// <summary>Adds a field, unless there is no value.</summary>
    public ClansCommand With(string key, JsonNode? value)
    {
        if (value is not null)
            fields[key] = value;
        return this;
    }

    // As text, since the form writes numbers with only 15 digits.
    public ClansCommand WithId(string key, long id) => With(key, id.ToString(CultureInfo.InvariantCulture));

    public ClansCommand WithFlag(string key, bool flag) => With(key, flag ? 1 : 0);

    public ClansCommand WithList(string key, IEnumerable<string> values) =>
        With(key, new JsonArray([.. values.Select(value => JsonValue.Create(value))]));

    /// <summary>Adds an id without which the command is refused instead of sent.</summary>
    public ClansCommand Needs(string key, string? id, string message = NoRequiredData)
    {
        if (string.IsNullOrEmpty(id))
            refusal ??= message;
        return With(key, id);
    }

    public ClansCommand Signed(string keyText)
    {
        textToSign = randKey => keyText + randKey + provider.Secret;
        return this;
    }

    /// <summary>Signs with the player's private key too, which proves who sends the command.</summary>
    public ClansCommand SignedByPlayer(string keyText)
    {
        textToSign = randKey => keyText + randKey + provider.PlayerKey + provider.Secret;
        return this;
    }

    /// <summary>Sends the command; an answer that the reader makes null of is a parse failure.</summary>
    public void Send<T>(Func<JsonObject, T?> read, Block<T> onSuccess, FailBlock? onFail) where T : class =>
        Start(new ObjectConverter<T>(read, Required(onSuccess), onFail).Convert, onFail);

    /// <summary>Sends a command that is answered with a yes or no under the given key.</summary>
    public void Ask(string key, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        Start(new SuccessResponceConverter(key, Required(onSuccess)).Convert, onFail);

    private static Block<T> Required<T>(Block<T>? onSuccess) =>
        onSuccess ?? throw new ArgumentException("onSuccess block is \"null\"");

    private void Start(Block<JsonNode> convert, FailBlock? onFail)
    {
        if (refusal is not null)
        {
            onFail?.Invoke(DelegateUtils.CommonError, refusal);
            return;
        }

        var request = new NetworkApiRequest($"{provider.Server}/{name}", fields, convert, onFail);
        if (textToSign is not null)
            request.Sign(textToSign);
        request.AddRequestValue("os", "and");
        request.AddRequestValue("app_version", provider.ApiVersion);
        host.Send(request);
    }
}
