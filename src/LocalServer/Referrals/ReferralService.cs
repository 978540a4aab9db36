namespace Radudi.LocalServer;

/// <summary>Answers the referral commands and the invite link itself.</summary>
/// <param name="publicAddress">Where friends reach the server; without it the server hands out no link.</param>
internal sealed class ReferralService(
    PlayerStore players, InviteStore invites, ServerSecrets secrets, Uri? publicAddress)
{
    private const string InvitePath = "/referrals/invite";

    // The address that the request was sent to would do for the player who asks, but not for their friends.
    private readonly string? baseAddress = publicAddress?.AbsoluteUri.TrimEnd('/');

    public void Map(Router router)
    {
        router.Get("/referrals/player/get-link", GetLink);
        router.Post("/referrals/player/get-reward-list", GetRewardList);
        router.Post("/referrals/player/take-reward-for-list", TakeReward);
        router.GetRaw(InvitePath, FollowLink);
    }

    private JsonObject GetLink(Call call)
    {
        var inviter = players.Get(call.Integer("player_id"));
        return new() { ["link"] = baseAddress is null ? "" : $"{baseAddress}{InvitePath}?from={inviter.Id}" };
    }

    private Reply FollowLink(Call call)
    {
        invites.CountClick(players.Get(call.Integer("from")).Id, call.RemoteAddress, call.Now);
        return Reply.Text($"""
            A friend invites you to Radudi!

            Ask them for this server's secrets.json, put it in your data folder, and start the game within a day:

                ./play.sh --data-dir YOUR_FOLDER --server {baseAddress ?? "THIS_SERVER'S_ADDRESS"}

            """);
    }

    private JsonObject GetRewardList(Call call)
    {
        var playerId = call.Integer("player_id");
        call.RequireSignature($"{call.RandKey}{playerId}{secrets.Referrals}");
        return new()
        {
            ["rewarded_list"] = invites.Installations(playerId).ToJsonArray(installation => installation.ToJson()),
            ["clicked_list"] = invites.OpenClickTimes(playerId)
                .ToJsonArray(time => new JsonObject { ["click_timestamp"] = time }),
        };
    }

    private JsonObject TakeReward(Call call)
    {
        var (playerId, id) = (call.Integer("player_id"), call.Integer("ids[0]"));
        call.RequireSignature($"{call.RandKey}{id}{playerId}{secrets.Referrals}");
        var installation = invites.Installations(playerId).Find(candidate => candidate.Id == id)
            ?? throw Refusal.NotFound("installation");

        // A repeat pays nothing but still names the installation, so that a game that missed the answer catches up.
        var count = installation.RewardTaken ? 0 : 1;
        invites.MarkRewardTaken(id);
        return new()
        {
            ["reward_count"] = count,
            ["rewards"] = new JsonArray((installation with { RewardTaken = true }).ToJson()),
            ["out_key"] = Digest.Of($"{call.RandKey}{secrets.ReferralWord}{playerId}{count}{secrets.Referrals}"),
        };
    }
}
