namespace Radudi.Framework.Clans;

/// <summary>A player's avatar and name, for a view to place. Until the profile is known they show stand-ins.</summary>
internal sealed class PlayerFigure
{
    private readonly PredefinedIconsContainer icons;
    private readonly Node standIn;
    private readonly PredefinedIconView icon;
    private readonly Image subsImage = new Image().At(Anchor.BottomRight, 4, -4).Hidden();

    public PlayerFigure(PredefinedIconsContainer icons, float size, TextStyle nameStyle)
    {
        this.icons = icons;
        icon = new PredefinedIconView(size);
        standIn = new Panel(Theme.Line, size / 4).Fill(size * 0.03f)
            .Add(Ui.Glyph("user", size * 0.52f, Theme.QuietText));
        Avatar = new Node(nameof(Avatar)).Sized(size).Add(standIn, icon, subsImage.Sized(size * 0.42f));
        Name = Ui.Text(nameStyle).Unshrinking().Aligned(Anchor.Left);
    }

    public Node Avatar { get; }

    public Label Name { get; }

    public string PlayerId { get; private set; } = "";

    /// <summary>The subscriptions' badges; without them none is shown.</summary>
    public SubscriptionSpritesContainer? Badges { get; init; }

    /// <summary>Shows a player as soon as the profile is there.</summary>
    public void Load(string playerId, PlayerProfileCache profiles)
    {
        Show(playerId, null);
        profiles.GetPlayerAsync(playerId, Loaded, (_, _) => Loaded(profiles.GetCachedPlayer(playerId)));

        void Loaded(IPlayerProfile profile)
        {
            // Views are reused, so this one may show someone else by now.
            if (playerId == PlayerId && !Name.IsDestroyed)
                Show(profile);
        }
    }

    public void Show(IPlayerProfile profile) => Show(profile.Id, profile.Nickname.Length > 0 ? profile : null);

    private void Show(string playerId, IPlayerProfile? known)
    {
        PlayerId = playerId;
        Name.Text = known?.Nickname ?? ValidateHelper.PlayerIdToTempNick(playerId);
        icon.SetIcon(known?.Icon, icons);
        standIn.Visible = icon.Sprite is null;
        subsImage.Sprite = known is null ? null : Badges?[known.SubscriptionId]?.OutlinedSprite;
        subsImage.Visible = subsImage.Sprite is not null;
    }
}
