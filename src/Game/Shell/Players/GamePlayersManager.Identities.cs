namespace Radudi.Game.Shell;

// One save can meet several servers: the built-in one, shared ones, or one that has lost its data. The player has an
// identity on each and keeps them all, so that a visit to one server costs no place in a clan on another.
public sealed partial class GamePlayersManager
{
    private const string OtherIdentitiesKey = "other_ids";

    private PlayerIdentity[] otherIdentities;

    /// <summary>
    /// Raised when the server has refused the identity with which the game started, and another is taken.
    /// </summary>
    public event Block? OnIdentityChanged;

    /// <summary>
    /// Takes up the identity that this server accepts, or a new one if it accepts none. The game goes on meanwhile.
    /// </summary>
    private void ChooseIdentity()
    {
        PlayerIdentity[] known = [player.Identity, .. otherIdentities];
        UpdatePlayer(null, TryNext(1, otherwise: null));

        // Trying is safe: a key is never sent, and an update signed with the wrong one changes nothing.
        void Try(int index)
        {
            if (index == known.Length)
            {
                League.CreatePlayer(player, _ => Adopt(others: known), (_, _) => GiveUp());
                return;
            }

            player.Identity = known[index];
            UpdatePlayer(() => Adopt([.. known[..index], .. known[(index + 1)..]]), TryNext(index + 1, GiveUp));
        }

        FailBlock TryNext(int index, Block? otherwise) => (code, _) =>
        {
            if (ServerConnection.IsIdentityRefused(code))
                Try(index);
            else
                otherwise.SafeInvoke();
        };

        void Adopt(PlayerIdentity[] others)
        {
            Stage.Current.Log.Info($"The server refused the last identity. Playing as player {player.Id}.");
            otherIdentities = others;
            SaveIdentity();
            AnnounceIdentity();
        }

        void GiveUp()
        {
            player.Identity = known[0];
            IsPlayerValidated = false;
        }
    }

    // The game started on another identity, or on none: what took that one up takes up this one.
    private void AnnounceIdentity()
    {
        UpdatePlayer();
        OnIdentityChanged.SafeInvoke();
    }

    // A key is given out only once, and this early the game's own requests to save are still held back.
    private void SaveIdentity()
    {
        Store();
        VTGC.Features.Require<SaveFeature>().Save();
    }
}
