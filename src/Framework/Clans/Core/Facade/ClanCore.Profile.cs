namespace Radudi.Framework.Clans;

// Registering for clans, and changing the profile afterwards.
public sealed partial class ClanCore
{
    /// <summary>Succeeds once the game has stored the profile, even if the first validation then fails.</summary>
    public void RegisterPlayer(string nickname, Icon? icon, string country, Block? onSuccess, FailBlock? onFail)
    {
        if (state.Registered || !state.IsGameConnected)
            onFail.SafeInvoke();
        else
            Game.RegisterPlayer(nickname, IconText(icon), country, Stored, onFail);

        void Stored()
        {
            state.Registered = true;
            state.ProfileCache.LocalPlayer.ResetIcon();
            FullStateInitialize(force: true, onSuccess, (code, message) =>
            {
                Stage.Current.Log.Info($"RegisterPlayer: {code}; {message}");
                onSuccess?.Invoke();
            });
        }
    }

    /// <summary>Changes the profile for a fee, which is taken only on success.</summary>
    public void UpdatePlayerRequest(string nickname, Icon? icon, string country, Block? onSuccess, FailBlock? onFail)
    {
        if (!state.Registered || !state.IsGameConnected)
            onFail.SafeInvoke();
        else
            Game.PrepareForSpendHardCurrency(Params.UpdatePlayerCost, UpdatePlayer, onFail);

        void UpdatePlayer() => Game.UpdatePlayer(nickname, IconText(icon), country, Stored, onFail);

        void Stored()
        {
            Game.SpendHardCurrency(Params.UpdatePlayerCost, PlaceOfSpendResources.UpdatePlayer);
            state.ProfileCache.LocalPlayer.ResetIcon();
            onSuccess?.Invoke();
        }
    }

    private static string IconText(Icon? icon) => (icon ?? Icon.CreateDefaultIcon()).ToJson().ToJsonString();
}
