/*
 * Lays out a greeting, the nickname field and a hidden group with the icon and country in one
 * column. The column starts lower than its final place, which leaves the nickname alone in view.
 * RevealOtherSettings fades the group in and raises the column to make room for it. The visibility
 * of that group is the state that both the reveal and the keyboard offset go by.
 */
namespace Radudi.Framework.Clans;

/// <summary>The registration's fields: first the nickname alone, then the icon and the country below it.</summary>
internal sealed class RegisterForm : Node
{
    private const int NicknameCounterLength = 2;
    /// <summary>
    /// How far below its final place the column starts; the constructor adds it to the offset and
    /// RevealOtherSettings takes the same amount back, so both must use this one value.
    /// </summary>
    private const float NickOnlyDrop = 300;
    private const float NickSettingKeyboardOffset = 640;
    private const float FullSettingsKeyboardOffset = 200;

    private readonly Node profilePickContainer;
    private readonly Node otherSettingsGroup;

    public RegisterForm(ClansConfiguration configuration)
    {
        NameInput = new StateExtendedInputField("CLANS_REGISTER_NICKNAME_HINT", ValidateHelper.MaxNicknameLength);
        NameError = new ErrorInputView("CLANS_REGISTER_NICKNAME", NameInput).CountingLast(NicknameCounterLength);
        IconEdit = new IconEditController(configuration.ProfileIcons);
        CountrySelector = new CountrySelector(configuration.Countries);
        otherSettingsGroup = Ui.List(
            Theme.Gap,
            ClanUi.Section("CLANS_REGISTER_ICON", IconEdit),
            ClanUi.Section("CLANS_REGISTER_COUNTRY", CountrySelector)).Hidden();

        var greeting = new Node().AsColumn(Theme.Gap, new Insets(64, 24)).Add(
            ClanUi.Crests(280),
            Ui.Text("CLANS_REGISTER_TITLE", Theme.Title),
            Ui.Paragraph("CLANS_REGISTER_TEXT", Theme.Quiet));
        // NameInput is not added here itself: it was handed to NameError, which stands in the list
        // for both.
        profilePickContainer = Ui.List(Theme.Gap, greeting, NameError, otherSettingsGroup)
            .AlongTop(margin: Theme.Margin, offset: PageFrame.TitleBarHeight + Theme.Margin + NickOnlyDrop);
        // The offset is a function and not a value, because it changes after construction: 640
        // while the group is hidden, 200 once it is visible.
        this.Fill().Add(profilePickContainer).With(new KeyboardLift(
            () => otherSettingsGroup.Visible ? FullSettingsKeyboardOffset : NickSettingKeyboardOffset));
    }

    public StateExtendedInputField NameInput { get; }

    public ErrorInputView NameError { get; }

    public IconEditController IconEdit { get; }

    public CountrySelector CountrySelector { get; }

    /// <summary>
    /// Outer spaces are dropped, so " Ann " gives "Ann"; read this and not NameInput.Text when the
    /// name is to be saved.
    /// </summary>
    public string Nickname => NameInput.Text.Trim();

    public void RevealOtherSettings()
    {
        // The raise is relative to the current position, so a second run would lift the column by
        // another 300.
        if (otherSettingsGroup.Visible)
            return;

        otherSettingsGroup.FadeIn(ClanUi.Transition);
        var raised = profilePickContainer.Position + new Vector2(0, NickOnlyDrop);
        profilePickContainer.TweenPosition(raised, ClanUi.Transition).Eased(Ease.InOutQuad);
    }
}
