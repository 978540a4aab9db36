namespace Radudi.Framework.Clans;

/// <summary>What a context menu offers, top to bottom.</summary>
public sealed class Menu(IEnumerable<MenuItem> items)
{
    public IReadOnlyList<MenuItem> Items { get; } = [.. items];

    /// <summary>Puts a menu together, and can be reset for the next one.</summary>
    public sealed class Builder(MenuBuilderPreferences preferences)
    {
        private readonly List<MenuItem> items = [];

        public Builder Reset()
        {
            items.Clear();
            return this;
        }

        /// <summary>Heads the menu with a player, in place of the one who did.</summary>
        /// <param name="withDefaultItem">Also appends a profile row that does the same.</param>
        public Builder AddPlayerMenuItem(string playerId, Block? onSelect, bool withDefaultItem)
        {
            if (items is [ProfileMenuItem, ..])
                items.RemoveAt(0);
            items.Insert(0, new ProfileMenuItem(playerId, onSelect));
            return withDefaultItem ? AddProfileItem(onSelect) : this;
        }

        public Builder AddProfileItem(Block? onSelect) => Add(preferences.ProfileMenuItemPreferences, onSelect);

        public Builder AddAnswerItem(Block? onSelect) => Add(preferences.AnswerMenuItemPreferences, onSelect);

        public Builder AddPromoteItem(Block? onSelect) => Add(preferences.PromoteMenuItemPreferences, onSelect);

        public Builder AddDemoteItem(Block? onSelect) => Add(preferences.DemoteMenuItemPreferences, onSelect);

        public Builder AddKickItem(Block? onSelect) => Add(preferences.KickMenuItemPreferences, onSelect);

        /// <summary>Appends what a player of the role <paramref name="own"/> may do to another of the clan.</summary>
        public Builder AddModerationItems(ClanRole own, ClanRole target, Block promote, Block demote, Block kick)
        {
            if (!target.IsClanMember())
                return this;

            if (own.IsAdministrator() && target.IsModerator())
                AddDemoteItem(demote);
            else if (own.IsAdministrator())
                AddPromoteItem(promote);
            if (own.IsAdministrator() || (own.IsModerator() && !target.IsModerator()))
                AddKickItem(kick);
            return this;
        }

        public Builder AddCustomMenuItem(Sprite icon, string text, Color textColor, Block? onSelect)
        {
            items.Add(new IconTextMenuItem(icon, text, textColor, onSelect));
            return this;
        }

        public Menu Build() => new(items);

        private Builder Add(MenuItemPreferences look, Block? onSelect) =>
            AddCustomMenuItem(look.Icon, look.Text, look.TextColor, onSelect);
    }
}
