/*
 * Builds the requests to the back end and hands them to the host for sending. Command makes the
 * common part, the address and the SDK version; each method then adds its own fields, with AddApp
 * and AddAppAndDevice for the shared ones. The settings and the device id are read from the state
 * for each request, so nothing is cached here.
 */
namespace Radudi.Framework.Backend;

/// <summary>The back end's five commands and its archive download.</summary>
internal sealed class NetworkBehaviour(RequestHost host, SdkState state)
{
    private const int DownloadTimeoutSeconds = 10;

    private Configuration Settings => state.Configuration;

    private string? DeviceId => state.NativeDataAdapter.DeviceId;

    public void RequestFirstLaunch(Block<JsonNode> onSuccess, FailBlock? onFail) =>
        host.Send(Command("firstcheck", onSuccess, onFail));

    public void RequestVersionCheck(JsonObject parameters, string mods, Block<JsonNode> onSuccess, FailBlock? onFail)
    {
        // The caller's parameters become the request's data, and the fields below are added to the
        // same request.
        var request = Command("version/check", ObjectOnly(onSuccess, onFail), onFail, parameters);
        AddAppAndDevice(request);
        request.AddRequestValue("res", state.DeviceModel);
        request.AddRequestValue("rev", state.AppVersion);
        request.AddRequestValue(SdkState.DeviceOS, state.NativeDataAdapter.DeviceOSVersion);
        request.AddRequestValue("mods", mods);
        host.Send(request);
    }

    /// <summary>
    /// Sends the app's fields without the device id, unlike the other commands that call AddApp.
    /// </summary>
    public void SendAdditionalAppInfo(Block<JsonNode> onSuccess, FailBlock? onFail)
    {
        var request = Command("appcheck", onSuccess, onFail);
        AddApp(request);
        request.AddRequestValue("app_name", Settings.AppName);
        request.AddRequestValue("app_url", Settings.UrlScheme);
        host.Send(request);
    }

    /// <summary>
    /// The url is used as given: it doesn't pass through Command, so neither the server address nor
    /// the version field is added.
    /// </summary>
    public void DownloadArchive(string url, Block<string> onSuccess, FailBlock? onFail) =>
        host.Send(new YaxuNetworkFileRequest(url, onSuccess, onFail) { RequestTimeout = DownloadTimeoutSeconds });

    public void RequestRedeemCode(string code, Block<JsonNode> onSuccess, FailBlock? onFail)
    {
        var request = Command("code/use", ObjectOnly(onSuccess, onFail), onFail);
        AddAppAndDevice(request);
        request.AddRequestValue("code", code);
        host.Send(request);
    }

    public void RequestPrivacyPolicyAgreement(
        string? playerId, string? countryCode, Block<JsonNode> onSuccess, FailBlock? onFail)
    {
        var request = Command("privacy/agreement", ObjectOnly(onSuccess, onFail), onFail);
        request.AddRequestValue("country", countryCode);
        request.AddRequestValue("game_player_id", playerId);
        AddAppAndDevice(request);
        // The order of the parts is fixed, as another order gives another text to sign. A null id
        // counts as empty text: with device "D" and no player, the text is "D", then randKey, then
        // the key.
        request.Sign(randKey => DeviceId + playerId + randKey + Settings.SecretKey);
        host.Send(request);
    }

    /// <summary>
    /// The node is passed on unchanged. The converter gets onFail as well as the request, so a
    /// failure at either stage can reach the same caller.
    /// </summary>
    private static Block<JsonNode> ObjectOnly(Block<JsonNode> onSuccess, FailBlock? onFail) =>
        new ObjectConverter<JsonNode>(response => response, onSuccess, onFail).Convert;

    private YaxuNetworkApiRequest Command(
        string command, Block<JsonNode> onSuccess, FailBlock? onFail, JsonObject? parameters = null)
    {
        // The address is resolved anew for each command, and the command's name is its last part,
        // as in "/code/use".
        var url = $"{ServerAddress.Resolve(Settings.ApiUrl)}/{command}";
        var request = new YaxuNetworkApiRequest(url, parameters, onSuccess, onFail);
        request.AddRequestValue("axu_version", Settings.Version);
        return request;
    }

    private void AddApp(NetworkRequest request)
    {
        request.AddRequestValue("yaxu_key", Settings.ApiKey);
        request.AddRequestValue("app_id", Settings.AppId);
    }

    private void AddAppAndDevice(NetworkRequest request)
    {
        AddApp(request);
        request.AddRequestValue("udid", DeviceId);
    }
}
