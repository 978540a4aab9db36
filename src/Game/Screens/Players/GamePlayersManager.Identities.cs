namespace Radudi.Game.Screens;

// One save can meet several servers: the built-in one, shared ones, or one that has lost its data. The player has an
// identity on each and keeps them all, so that a visit to one server costs no place in a clan on another.
public sealed partial class GamePlayersManager
{
    private const string OtherIdentitiesKey = "other_ids";

    private PlayerIdentity[] otherIdentities;
    private bool isChoosing;

    /// <summary>
    /// Raised when the server has refused the identity with which the game started, and another is taken.
    /// </summary>
    public event Block? OnIdentityChanged;

    /// <summary>
    /// Takes up the identity that this server accepts, or a new one if it accepts none. The game goes on meanwhile,
    /// as the player it started with: each identity is tried on a copy, so that a save, the clans and analytics never
    /// see one that may yet be refused. A player who gives up plays unvalidated, and is tried again on the next pause
    /// or visit to the clans.
    /// </summary>
    private void ChooseIdentity()
    {
        if (isChoosing)
            return;

        isChoosing = true;
        PlayerIdentity[] known = [player.Identity, .. otherIdentities];
        Try(0);

        // Trying is safe: a key is never sent, and an update signed with the wrong one changes nothing.
        void Try(int index)
        {
            if (index == known.Length)
            {
                var created = Trial(new PlayerIdentity("", ""));
                League.CreatePlayer(created, _ => Adopt(created.Identity, others: known), (_, _) => GiveUp());
                return;
            }

            Send(
                Trial(known[index]),
                () =>
                {
                    if (index == 0)
                        Settle(validated: true);
                    else
                        Adopt(known[index], [.. known[..index], .. known[(index + 1)..]]);
                },
                (code, _) =>
                {
                    if (ServerConnection.IsIdentityRefused(code))
                        Try(index + 1);
                    else if (index > 0)
                        GiveUp();
                    else
                        Settle(IsPlayerValidated); // The server is in trouble, not against the identity in use.
                });
        }

        void Adopt(PlayerIdentity identity, PlayerIdentity[] others)
        {
            Settle(validated: true);
            Stage.Current.Log.Info($"The server refused the last identity. Playing as player {identity.Id}.");
            player.Identity = identity;
            otherIdentities = others;
            SaveIdentity();
            AnnounceIdentity();
        }

        void GiveUp() => Settle(validated: false);

        void Settle(bool validated) => (isChoosing, IsPlayerValidated) = (false, validated);
    }

    // The player as they are now, under another identity.
    private LocalGamePlayer Trial(PlayerIdentity identity) => new(player.ToJson()) { Identity = identity };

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
