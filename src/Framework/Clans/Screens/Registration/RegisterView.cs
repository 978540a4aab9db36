/*
 * Frames a ProfileForm that its creator made and keeps reading: the view adds only the greeting,
 * the placing and the reveal. It hides the form's other settings at first and starts the column
 * 300 too low, then RevealOtherSettings fades them in and lifts the column by the same 300.
 */
namespace Radudi.Framework.Clans;

/// <summary>The registration's greeting and form: first the nickname alone, then the rest below it.</summary>
internal sealed class RegisterView : Node
{
    private const float NickOnlyDrop = 300;
    private const float NickSettingKeyboardOffset = 640;
    private const float FullSettingsKeyboardOffset = 200;

    private readonly Node profilePickContainer;
    private readonly Node otherSettingsGroup;

    public RegisterView(ProfileForm form)
    {
        // The group belongs to the form; this reference lets the view hide it, reveal it and
        // choose the keyboard offset by its visibility.
        otherSettingsGroup = form.OtherSettings.Hidden();

        var greeting = new Node().AsColumn(Theme.Gap, new Insets(64, 24)).Add(
            ClanUi.Crests(280),
            Ui.Text("CLANS_REGISTER_TITLE", Theme.Title),
            Ui.Paragraph("CLANS_REGISTER_TEXT", Theme.Quiet));
        profilePickContainer = Ui.List(Theme.Gap, greeting, form)
            .AlongTop(margin: Theme.Margin, offset: PageFrame.TitleBarHeight + Theme.Margin + NickOnlyDrop);
        this.Fill().Add(profilePickContainer).With(new KeyboardLift(
            () => otherSettingsGroup.Visible ? FullSettingsKeyboardOffset : NickSettingKeyboardOffset));
    }

    public void RevealOtherSettings()
    {
        // Nickname checks can succeed repeatedly, and each further run would raise the column
        // again.
        if (otherSettingsGroup.Visible)
            return;

        otherSettingsGroup.FadeIn(ClanUi.Transition);
        var raised = profilePickContainer.Position + new Vector2(0, NickOnlyDrop);
        profilePickContainer.TweenPosition(raised, ClanUi.Transition).Eased(Ease.InOutQuad);
    }
}
