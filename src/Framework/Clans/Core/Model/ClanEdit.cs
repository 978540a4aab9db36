namespace Radudi.Framework.Clans;

/// <summary>What a player can set when founding or editing a clan; two edits are equal when these match.</summary>
public sealed class ClanEdit(string adminId)
{
    /// <summary>Starts from the clan's present values, or from the defaults without a clan.</summary>
    public ClanEdit(string adminId, Clan? clan)
        : this(adminId)
    {
        if (clan is null)
            return;

        Title = clan.Title;
        Description = clan.Description;
        Icon = clan.Icon.Clone();
        Country = clan.Country;
        JoinRequirement = clan.JoinRequirement;
        IsPublic = clan.IsPublic;
    }

    public string AdminId => adminId;
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public Icon Icon { get; set; } = Icon.CreateDefaultIcon();
    public string Country { get; set; } = "";
    public double JoinRequirement { get; set; }
    public bool IsPublic { get; set; } = true;

    private object Values => (Title, Description, Icon, Country, JoinRequirement, IsPublic);

    public static bool Equals(ClanEdit? a, ClanEdit? b) => Equals(a?.Values, b?.Values);

    public ClanEdit Clone()
    {
        var copy = (ClanEdit)MemberwiseClone();
        copy.Icon = Icon.Clone();
        return copy;
    }
}
