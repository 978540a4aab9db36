namespace Radudi.Framework.Clans;

/// <summary>The player's nickname and icon in the landing's top bar; a click opens the profile.</summary>
public sealed class PlayerInfoController : Node
{
    private const float IconSize = 80;

    private readonly ClanCore core;
    private readonly Label nickname = new(Theme.Body.Sized(34)) { MaxWidth = 360 };
    private readonly PredefinedIconView profileIcon = new(IconSize);
    private readonly Image subscriptionImage = new Image().Sized(44);

    public PlayerInfoController(ClanCore core, Action clicked)
    {
        this.core = core;
        var gear = Ui.Glyph("gear", 60, Theme.QuietText);
        var portrait = new Node().Sized(IconSize).Add(profileIcon, gear).With(new ProfileIconView(profileIcon, gear));

        // The game's money counter is covered, so a donor's reward flies to the player.
        var receiver = new ClanDropItemReceiver(ClanDropItemType.SoftCurrency);
        portrait.With(receiver, new DropReceiveScaleFx(receiver));
        this.AsRow().Add(Ui.CardButton(clicked).Named("my_profile").AsRow(16, new Insets(28, 12, 12, 12))
            .Add(nickname, subscriptionImage, portrait));
        UpdateView();
    }

    public void UpdateView()
    {
        var profile = core.State.ProfileCache.LocalPlayer;
        nickname.Text = profile.DisplayName();
        profileIcon.SetIcon(profile.Icon, core.ProfileIcons);
        subscriptionImage.Sprite = core.Settings.SubsSprites?[profile.SubscriptionId]?.SimpleSprite;
        subscriptionImage.Visible = subscriptionImage.Sprite is not null;
    }
}
