namespace Radudi.Framework.Clans;

/// <summary>The looks of the standard rows of a player's menu.</summary>
public sealed record MenuBuilderPreferences
{
    public MenuItemPreferences ProfileMenuItemPreferences { get; init; } = Row("user", "CLANS_MENU_PROFILE");
    public MenuItemPreferences AnswerMenuItemPreferences { get; init; } = Row("reply", "CLANS_MENU_ANSWER");
    public MenuItemPreferences PromoteMenuItemPreferences { get; init; } = Row("promote", "CLANS_MENU_PROMOTE");
    public MenuItemPreferences DemoteMenuItemPreferences { get; init; } = Row("demote", "CLANS_MENU_DEMOTE");
    public MenuItemPreferences KickMenuItemPreferences { get; init; } = Row("kick", "CLANS_MENU_KICK", Theme.Red);

    private static MenuItemPreferences Row(string glyph, string key, Color? color = null) =>
        new(Sprite.Get($"Glyphs/{glyph}"), key, color ?? Theme.Text);
}

/// <summary>The look of one row; <paramref name="Text"/> is a text key.</summary>
public sealed record MenuItemPreferences(Sprite Icon, string Text, Color TextColor);
