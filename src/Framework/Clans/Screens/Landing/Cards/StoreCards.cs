namespace Radudi.Framework.Clans;

/// <summary>Leads to the developer's page in the store, where that is switched on and has an address.</summary>
public sealed class AppStoreCard : BaseCard
{
    public AppStoreCard(FragmentsController fragments)
        : base(fragments, Sprite.Get("Icons/games"), Ui.Term("CLANS_CARD_STORE")) =>
        Visible = fragments.Config.AppStoreEnabled && NativeUtils.CanOpenStore(StoreId);

    private static string? StoreId => VTGC.Features.CoreDefaults()?.DevStoreId;

    protected override void OnClick() => NativeUtils.OpenStore(StoreId);
}

/// <summary>A card for a game service of the store. The settings can switch it on, but no service answers it.</summary>
public abstract class GameServiceCard : BaseCard
{
    protected GameServiceCard(FragmentsController fragments, string sprite, string titleKey)
        : base(fragments, Sprite.Get(sprite), Ui.Term(titleKey)) => Visible = fragments.Config.GPlayEnabled;

    protected override void OnClick() => Stage.Log.Info("Not supported yet.");
}

/// <summary>The card of the store's achievements.</summary>
public sealed class GPlayAchievementsCard(FragmentsController fragments)
    : GameServiceCard(fragments, "Icons/star", "CLANS_CARD_ACHIEVEMENTS");

/// <summary>The card of the store's leaderboard.</summary>
public sealed class GPlayLeaderboardCard(FragmentsController fragments)
    : GameServiceCard(fragments, "Icons/medal_1", "CLANS_CARD_LEADERBOARD");
