/*
 * Stacks a nickname field over an icon picker and a country picker, and exposes each so that the
 * form's owner reads the choices straight from them. NameErrorKey judges the nickname on demand
 * and ShowNameError displays the verdict. The same label counts characters near the limit, so the
 * next change of text replaces a shown error.
 */
namespace Radudi.Framework.Clans;

/// <summary>The inputs for a nickname, a portrait and a country, at registration and for later changes.</summary>
public sealed class ProfileForm : Node
{
    private const int CountedCharacters = 2;

    public ProfileForm(ClansConfiguration configuration, string nickname = "")
    {
        // The text is set before CountingLast subscribes, so a prefilled nickname does not bring
        // up the counter.
        NameInput = new("CLANS_REGISTER_NICKNAME_HINT", ValidateHelper.MaxNicknameLength) { Text = nickname };
        NameError = new ErrorInputView("CLANS_REGISTER_NICKNAME", NameInput).CountingLast(CountedCharacters);
        IconEdit = new IconEditController(configuration.ProfileIcons);
        CountrySelector = new CountrySelector(configuration.Countries);
        OtherSettings = Ui.List(
            Theme.Gap,
            ClanUi.Section("CLANS_REGISTER_ICON", IconEdit),
            ClanUi.Section("CLANS_REGISTER_COUNTRY", CountrySelector));
        this.AsColumn(Theme.Gap, across: Align.Stretch).Add(NameError, OtherSettings);
    }

    public StateExtendedInputField NameInput { get; }

    public ErrorInputView NameError { get; }

    public IconEditController IconEdit { get; }

    public CountrySelector CountrySelector { get; }

    /// <summary>Everything but the nickname.</summary>
    public Node OtherSettings { get; }

    /// <summary>
    /// Trimmed, so it can be shorter than the text that the counter measures.
    /// </summary>
    public string Nickname => NameInput.Text.Trim();

    public string? NameErrorKey => ValidateHelper.GetPlayerNameValidationError(Nickname);

    public void ShowNameError() => NameError.ShowError(NameErrorKey);
}
