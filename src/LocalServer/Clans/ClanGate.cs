namespace Radudi.LocalServer;

/// <summary>Checks who sends a clans command, and what standing they have.</summary>
internal sealed class ClanGate(PlayerStore players, MemberStore members, string secret)
{
    /// <summary>Requires the signature that any game with the shared secret can make.</summary>
    public void RequireShared(Call call, string keyText) => call.RequireSignature(keyText + call.RandKey + secret);

    /// <summary>Requires the signature that only this player can make, and notes them as online.</summary>
    public void RequirePlayer(Call call, long playerId, string keyText)
    {
        call.RequireSignature(keyText + call.RandKey + players.KeyOf(playerId) + secret);
        members.NoteOnline(playerId, call.Now);
    }

    /// <summary>Reads "player_id" of a command that is signed over that id alone.</summary>
    public long SignedPlayer(Call call)
    {
        var playerId = call.Integer("player_id");
        RequirePlayer(call, playerId, Wire.Text(playerId));
        return playerId;
    }

    /// <summary>Requires at least the given role, in the given clan where one is named.</summary>
    public Member RequireRole(long playerId, Role least, long? clanId = null)
    {
        // This code makes the game ask for its standing and try again, so it is only for those who have no clan.
        var member = members.Find(playerId) ?? throw new Refusal(RefusalCode.NotInClan, "The player is in no clan.");
        if (member.ClanId != (clanId ?? member.ClanId)) throw Refusal.NoRight("The player is in another clan.");
        return member.Role >= least ? member : throw Refusal.NoRight("The player's role does not allow this.");
    }
}
