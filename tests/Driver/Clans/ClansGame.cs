/*
 * Gives the player a league record before the game counts as prepared. Prepare creates it once and
 * stores the returned id and key, which UpdatePlayer later sends with the changed profile.
 */
namespace Radudi.Driver;

/// <summary>A bare game whose player has a record on the league server, as the clans need, and some crystals.</summary>
public class ClansGame : BareGame
{
    public const double StartingCrystals = 500;

    private static ServerConnection LeagueServer =>
        VTGC.Features.GameServer()?.Connection ?? throw new InvalidOperationException("No league.");

    public override void UpdatePlayer(string nickname, string icon, string country, Block? onSuccess, FailBlock? onFail)
    {
        (Nickname, Icon, Country) = (nickname, icon, country);
        // The fields are assigned first because LeaguePlayer copies them when constructed; they
        // keep the new values even if the request fails.
        LeagueServer.UpdatePlayer(new LeaguePlayer(this), null, null, _ => onSuccess.SafeInvoke(), onFail);
    }

    protected override void Prepare(Block onSuccess, FailBlock onFail)
    {
        // Comes before the early return, so a player who already has a key gets it too.
        LeagueServer.Inject(new Players());
        if (PlayerKey != "")
        {
            // A stored key means no second record and no fresh crystals.
            onSuccess();
            return;
        }

        LeagueServer.CreatePlayer(new LeaguePlayer(this), created =>
        {
            (PlayerId, PlayerKey, HardCurrency) = (created.Id ?? "", created.PrivateKey ?? "", StartingCrystals);
            onSuccess();
        }, onFail);
    }

    private sealed class LeaguePlayer : LocalPlayer
    {
        public LeaguePlayer(BareGame game) => (Id, PrivateKey, Nick, Icon, Country, Score) =
            (game.PlayerId, game.PlayerKey, game.Nickname, game.Icon, game.Country, game.Score);
    }

    private sealed class Players : PlayersManager
    {
        protected override ServerPlayer CreateInstance() => new();
    }
}
