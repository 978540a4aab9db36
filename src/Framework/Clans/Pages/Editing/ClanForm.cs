/*
 * Builds the inputs a role may use and writes each change straight into Edit, so the page reads
 * its data there. Text fields raise OnChanged while typing and OnSettled on leaving; pickers go
 * through Pick, which raises both at once. The form does no validation of its own: its listeners
 * judge the edit and show the name's error through NameError.
 */
namespace Radudi.Framework.Clans;

/// <summary>The inputs for a clan's settings, as far as a role may set them; they write into the edit.</summary>
public sealed class ClanForm : Node
{
    private const int CountedCharacters = 10;
    private const float DescriptionHeight = 176;

    private readonly ClanFullSettings settings;

    /// <param name="role"><see cref="ClanRole.None"/> for a clan that is being founded.</param>
    public ClanForm(ClanFullSettings settings, ClanEdit edit, ClanRole role)
    {
        this.settings = settings;
        Edit = edit;
        // Built for every role, though a moderator never sees it, because the page reads its input
        // field regardless.
        NameError = TextBlock(
            "CLANS_EDIT_NAME",
            "CLANS_EDIT_NAME_HINT",
            ValidateHelper.MaxClanNameLength,
            edit.Title,
            text => edit.Title = text);
        this.AsColumn(Theme.Gap, across: Align.Stretch);
        // A moderator may set the icon and the entry requirement, a plain member nothing; any
        // other role, None included, gets the whole form.
        if (role == ClanRole.Moderator)
            this.Add(IconBlock(), EntryBlock());
        else if (role != ClanRole.Member)
            this.Add(NameError, IconBlock(), DescriptionBlock(), PrivacyBlock(), EntryBlock(), CountryBlock());
    }

    /// <summary>Raised for every typed character too.</summary>
    public event Block? OnChanged;

    /// <summary>Raised when an input is done with: something was picked, or a text field was left.</summary>
    public event Block? OnSettled;

    public ClanEdit Edit { get; }

    public ErrorInputView NameError { get; }

    private ErrorInputView TextBlock(string titleKey, string hintKey, int maxLength, string text, Action<string> store)
    {
        // The text is set before Changed has a handler, so filling in the old value does not count
        // as a change.
        var input = new StateExtendedInputField(hintKey, maxLength) { Text = text };
        var block = new ErrorInputView(titleKey, input).CountingLast(CountedCharacters);
        input.Changed += typed =>
        {
            // Only the stored value is trimmed: typing " Foxes " stores "Foxes", and adding a
            // space at the end leaves the edit equal to what it was.
            store(typed.Trim());
            OnChanged.SafeInvoke();
        };
        input.EditingEnded += _ =>
        {
            // The error is cleared before OnSettled, so that a listener can put one back; in the
            // other order it would be wiped at once.
            block.ShowError(null);
            OnSettled.SafeInvoke();
        };
        return block;
    }

    private ErrorInputView DescriptionBlock()
    {
        var block = TextBlock(
            "CLANS_EDIT_DESCRIPTION",
            "CLANS_EDIT_DESCRIPTION_HINT",
            ValidateHelper.MaxClanDescriptionLength,
            Edit.Description,
            text => Edit.Description = text);
        block.InputField.Sized(0, DescriptionHeight).Wraps = true;
        return block;
    }

    private Panel IconBlock()
    {
        var iconEdit = new IconEditController(settings.Configuration.ClanIcons);
        // The icon is set before the handler is attached, so that showing the present one is not
        // taken for a pick.
        iconEdit.SetIcon(Edit.Icon);
        iconEdit.OnIconChange += () => Pick(() => Edit.Icon = iconEdit.Icon);
        return ClanUi.Section("CLANS_EDIT_ICON", iconEdit);
    }

    private Panel PrivacyBlock()
    {
        var group = new ToggleGroup();
        var publicToggle = Ui.Tab("CLANS_EDIT_PUBLIC", group, Edit.IsPublic);
        var tabs = Ui.Tabs(publicToggle, Ui.Tab("CLANS_EDIT_PRIVATE", group, !Edit.IsPublic));
        var help = Ui.Text(Theme.Caption, Help());
        tabs.Color = Theme.Outline;
        // One handler covers both tabs, since they share a group: the public one turning off means
        // private was chosen. The help is rewritten after the store because Help reads Edit.
        publicToggle.Changed += isOn => Pick(() =>
        {
            Edit.IsPublic = isOn;
            help.Text = Help();
        });
        return ClanUi.Section("CLANS_EDIT_PRIVACY", tabs, help);

        string Help() => Ui.Term(Edit.IsPublic ? "CLANS_EDIT_PUBLIC_HELP" : "CLANS_EDIT_PRIVATE_HELP");
    }

    private Panel EntryBlock()
    {
        var scoreEdit = new ScoreRequirementEditController(settings) { Score = Edit.JoinRequirement };
        scoreEdit.OnScoreChanged += () => Pick(() => Edit.JoinRequirement = scoreEdit.Score);
        return ClanUi.Section("CLANS_EDIT_REQUIREMENT", scoreEdit);
    }

    private Panel CountryBlock()
    {
        var countrySelector = new CountrySelector(settings.Configuration.Countries);
        countrySelector.Initiate(Edit.Country);
        countrySelector.OnCountryChange += code => Pick(() => Edit.Country = code);
        return ClanUi.Section("CLANS_EDIT_COUNTRY", countrySelector);
    }

    /// <summary>
    /// Stores first, because both events lead to checks that read Edit.
    /// </summary>
    private void Pick(Action store)
    {
        store();
        OnChanged.SafeInvoke();
        OnSettled.SafeInvoke();
    }
}
