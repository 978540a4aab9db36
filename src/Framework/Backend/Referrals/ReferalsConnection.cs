namespace Radudi.Framework.Backend;

/// <summary>The three commands of the referral server.</summary>
/// <param name="sharedWord">Goes into the digest with which the server proves its answer to taking a reward.</param>
internal sealed class ReferalsConnection(string server, string secret, string sharedWord)
{
    private const string PlayerIdKey = "player_id";

    private readonly RequestHost host = RequestHost.Create("~~ReferalsServer");

    public void GetLink(string playerId, Block<string> onSuccess, FailBlock? onFail)
    {
        var converter = new ObjectConverter<string>(data => data.Text("link"), onSuccess, onFail);
        var request = new NetworkGetRequest($"{server}/player/get-link", null, converter.Convert, onFail);
        request.AddRequestValue(PlayerIdKey, playerId);
        host.Send(request);
    }

    public void GetRewardList(string playerId, Block<RewardInformation> onSuccess, FailBlock? onFail)
    {
        var converter = new ObjectConverter<RewardInformation>(data => new(data), onSuccess, onFail);
        var request = new NetworkApiRequest($"{server}/player/get-reward-list", null, converter.Convert, onFail);
        request.AddRequestValue(PlayerIdKey, playerId);
        AddKeyToRequest(playerId, request);
        host.Send(request);
    }

    public void TakeReward(string playerId, string installationId, Block<RewardTakeAnswer> onSuccess, FailBlock? onFail)
    {
        var randKey = "";
        var converter = new ObjectConverter<RewardTakeAnswer>(ReadProven, onSuccess, onFail);
        var request = new NetworkApiRequest($"{server}/player/take-reward-for-list", null, converter.Convert, onFail);
        request.AddRequestValue(PlayerIdKey, playerId);
        request.AddRequestValue("ids[0]", installationId);
        randKey = AddKeyToRequest(installationId + playerId, request);
        host.Send(request);

        RewardTakeAnswer? ReadProven(JsonObject data)
        {
            var answer = new RewardTakeAnswer(data);
            var proof = Security.GetMD5Hash(
                $"{randKey}{sharedWord}{playerId}{answer.RewardCount}{secret}", MD5Format.Lower);
            return proof.Equals(data.Text("out_key"), StringComparison.OrdinalIgnoreCase) ? answer : null;
        }
    }

    private string AddKeyToRequest(string input, NetworkRequest request) =>
        request.Sign(randKey => randKey + input + secret);
}
