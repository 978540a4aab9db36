/*
 * Reads the status first and then only the fields that go with it, so check Status before using
 * the rest. For NoClan, or a number outside the enum, the other properties stay null.
 */
namespace Radudi.Framework.Clans;

/// <summary>A player's standing: the member record, or what is known of the clan they lost.</summary>
public sealed class ClanUserAnswer
{
    public ClanUserAnswer(JsonNode? json)
    {
        Status = (UserStatus)json.Int("state");
        switch (Status)
        {
            case UserStatus.InClan:
                User = new ClanUser(json.Get("clan_user"));
                break;
            case UserStatus.Kicked or UserStatus.ClanDisbanded:
                ClanTitle = json.Text("clan_title");
                KickerId = json.Text("kicked_by");
                // Build never gives null: without a usable icon this is the predefined one with
                // index 0.
                ClanIcon = Icon.Build(json.Get("clan_icon"));
                break;
            case UserStatus.Left:
                ClanTitle = json.Text("clan_title");
                break;
        }
    }

    public UserStatus Status { get; }
    public ClanUser? User { get; }
    public string? ClanTitle { get; }
    public string? KickerId { get; }
    public Icon? ClanIcon { get; }
}
