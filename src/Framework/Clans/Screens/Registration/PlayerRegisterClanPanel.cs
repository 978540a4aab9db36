/*
 * Registers a new player's profile. Of the two buttons in the bottom bar one is visible at a time:
 * when editing of the nickname ends, CheckNickname shows the save button for a valid name and the
 * inactive one otherwise, and a valid name also reveals the icon and country. SaveRequest then
 * hands the form's values to Core.RegisterPlayer, which leads either to the controller's switch to
 * the clans or to RegisterFailed, which restores the bar for another try.
 */
namespace Radudi.Framework.Clans;

/// <summary>
/// The first clan screen: the player chooses a nickname, an icon and a country, and the landing follows.
/// </summary>
public sealed class PlayerRegisterClanPanel : ClanPanel
{
    private readonly ProfileForm form;
    private readonly RegisterView formView;
    private readonly FooterBar buttonBar;
    private readonly PushButton saveButton;
    private readonly PushButton saveButtonInactive;
    private readonly LoaderAnimator loader = new("CLANS_REGISTER_SAVING");
    /// <summary>
    /// Set when saving starts and cleared only by RegisterFailed; while it is set, CloseRequest
    /// refuses to close.
    /// </summary>
    private bool onRegister;

    public PlayerRegisterClanPanel(ClansController controller)
        : base(controller)
    {
        form = new ProfileForm(Core.Settings.Configuration);
        formView = new RegisterView(form);
        saveButton = Ui.Button(LocalizationKeys.Save, Theme.Confirm, SaveRequest).Growing().Hidden();

        // Pressing it ends the editing, and that is all it needs to do.
        saveButtonInactive = Ui.Button("CLANS_REGISTER_CONTINUE", Theme.Free).Growing();
        saveButtonInactive.Dimmed = true;
        buttonBar = new FooterBar(saveButton, saveButtonInactive)
            .AlongBottom(FooterBar.BarHeight, offset: -FooterBar.BarHeight);
        var titleBar = new ScreenBar(() => CloseRequest()).AlongTop(PageFrame.TitleBarHeight);
        ContentRoot.Add(formView, titleBar, buttonBar, loader);

        // Typing changes only the dimming; the error text and the swap of buttons wait until the
        // editing ends.
        form.NameInput.Changed += _ => saveButtonInactive.Dimmed = form.NameErrorKey is not null;
        form.NameInput.EditingEnded += _ => CheckNickname();
    }

    public override bool CloseRequest()
    {
        // The flag is tested first, so the base is not even asked during a registration, and the
        // editing ends only once the close is granted.
        if (onRegister || !base.CloseRequest())
            return false;

        form.NameInput.EndEditing();
        return true;
    }

    protected override void OnFirstFrame()
    {
        form.CountrySelector.Initiate(YAXU.CurrentLocale);
        form.NameInput.BeginEditing();
    }

    protected override void SlidIn() => MoveButtonBar(0).Then(Showed);

    /// <summary>
    /// At 0 the bar is in view, at -BarHeight it lies below the bottom edge, where the constructor
    /// puts it. Running tweens are cancelled so that two opposite moves do not compete.
    /// </summary>
    private Tween MoveButtonBar(float y)
    {
        buttonBar.CancelTweens();
        return buttonBar.TweenPosition(new(0, y), ClanUi.Transition).Eased(Ease.OutQuad);
    }

    private void CheckNickname()
    {
        var isValid = form.NameErrorKey is null;
        form.ShowNameError();
        (saveButton.Visible, saveButtonInactive.Visible) = (isValid, !isValid);
        if (isValid)
            formView.RevealOtherSettings();
    }

    private void SaveRequest()
    {
        // Flag and loader are set before the call, so that even a failure reported at once would
        // undo them and not be overwritten.
        onRegister = true;
        loader.Show();
        MoveButtonBar(-FooterBar.BarHeight);
        var (icon, country) = (form.IconEdit.Icon, form.CountrySelector.Selected);
        Core.RegisterPlayer(form.Nickname, icon, country, Controller.SwitchRegisterToClans, RegisterFailed);
    }

    private void RegisterFailed(long code, string? message)
    {
        Logger.Warning(nameof(PlayerRegisterClanPanel), $"RegisterFailed: {code}; {message}");
        onRegister = false;
        loader.Hide();
        MoveButtonBar(0).Delayed(ClanUi.Transition).Then(Showed);
        Toast.Show(NotificationType.Warning, LocalizationKeys.NotificationErrorCreatePlayer);
    }
}
