/*
 * Assembles the form page from the player's role: anyone who is not a clan member gets a new clan
 * to found, and a member gets the current clan to edit. The edit object is shared by the form and
 * the page, so what is typed is what is sent.
 */
namespace Radudi.Framework.Clans;

/// <summary>The look of the page that founds or edits a clan.</summary>
internal static class ClanEditTemplate
{
    public static Fragment Build(ClanCore core, Block? onCreateOrUpdate, Block? onClanDelete)
    {
        var role = core.State.User?.Role ?? ClanRole.None;
        var isClanCreate = !role.IsClanMember();
        var edit = isClanCreate ? NewClan(core) : new ClanEdit(core.State.Game.PlayerId, core.State.Clan);

        var frame = new PageFrame(isClanCreate ? LocalizationKeys.CreateClanTitle : LocalizationKeys.EditClanTitle);
        var form = new ClanForm(core.Settings, edit, role);
        var submitControl = new ClanEditSubmitControl(core, isClanCreate);
        // The clone is taken before any input, as the form writes into edit itself; comparing the
        // two tells whether there is anything to save.
        var page = new ClanEditFragment(
            frame, core, form, isClanCreate ? null : edit.Clone(), submitControl, onCreateOrUpdate, onClanDelete);

        frame.Add(submitControl).Body.Add(form);
        if (role.IsAdministrator())
            frame.Body.Add(Ui.Button("CLANS_DISBAND_CLAN", Theme.Danger, page.AskToDisband).WithGlyph("trash"));
        return page;
    }

    private static ClanEdit NewClan(ClanCore core)
    {
        var config = core.Settings.Configuration;
        var player = core.State.ProfileCache.LocalPlayer;
        // The requirement starts at the smaller of the two configured limits but not below 0:
        // limits of 200 and 5000 give 200, and -50 and 5000 give 0.
        return new ClanEdit(player.Id)
        {
            Country = config.Countries[player.Country].Code,
            JoinRequirement = Math.Max(0, Math.Min(config.MinScoreInviteRequirement, config.MaxScoreInviteRequirement)),
        };
    }
}

// Opening the clan's form.
public sealed partial class FragmentsController
{
    public void ShowClanEdit(Block? onCreateOrUpdate = null, Block? onClanDelete = null) =>
        AddFragment(ClanEditTemplate.Build(Core, onCreateOrUpdate, onClanDelete));
}
