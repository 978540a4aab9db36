/*
 * Holds two faces, one for an unlocked coin and one for a locked coin, both built once in the
 * constructor. Refresh then only switches visibility, texts and colours, and EventTab calls it
 * when the time, the window or the chosen coin changes. Each card asks the one before it whether
 * it is ready, which makes the cards a chain. A click checks the same condition again before it
 * opens the event screen.
 */
namespace Radudi.Game.Screens;

/// <summary>One coin's card in the event tab. Of a run of ready cards only the first offers its button.</summary>
public sealed class AltCoinItem : Panel
{
    private const float IconSize = 168;

    private readonly AltCoinItem? prevNeighbour;
    private readonly Node unlockedState;
    private readonly Node lockedState;
    private readonly Image icon;
    private readonly Label timer = Ui.Text(Theme.Body.In(Theme.Gold));
    private readonly Node timerRow;
    private readonly Label notReadyText = Ui.Text(Theme.Quiet).Aligned(Anchor.Left).Wrapped(2);

    /// <param name="prevNeighbour">The card before this one in the tab.</param>
    public AltCoinItem(AltCoinModel altCoin, AltCoinItem? prevNeighbour)
        : base(Theme.Surface, Theme.Radius)
    {
        // Set before the faces are built, because Face reads the coin's title.
        AltCoin = altCoin;
        this.prevNeighbour = prevNeighbour;
        icon = Ui.Image(GameArt.Coin(altCoin.Id), IconSize);
        timerRow = new Node().AsRow(12, along: Align.Start).Add(Ui.Glyph("clock", 40, Theme.Gold), timer);
        Button = new PushButton(Theme.Confirm, OnButtonClicked, 112).Sized(290, 112);
        unlockedState = Face(icon, Theme.Heading, timerRow, notReadyText).Add(Button);

        var lockIcon = Ui.Image(GameArt.Coin(altCoin.Id), IconSize).Faded(0.4f);
        lockIcon.Greyed = true;
        var lockDesc = Ui.Paragraph(Theme.Quiet, Ui.Term("NEED_LEVEL_FOR_ALT", altCoin.UnlockLevel));
        lockedState = Face(lockIcon, Theme.Heading.In(Theme.QuietText), lockDesc.Aligned(Anchor.Left))
            .Add(Ui.Glyph("lock", 72, Theme.Line));
        this.Sized(0, 232).Add(unlockedState, lockedState);
    }

    public AltCoinModel AltCoin { get; }

    public PushButton Button { get; }

    /// <summary>Whether the coin can be played in the running window, once it has its turn.</summary>
    public bool Ready => GameEvent.SecondsLeft > 0 && (AltCoin.IsChosen || !AltCoin.IsResting);

    /// <summary>
    /// Looks back one card only. With A and B ready, B waits for A. If B rests, C does not wait,
    /// even though A is ready. The previous card's lock is not considered, since Ready does not
    /// look at IsUnlocked.
    /// </summary>
    private bool WaitsForPrevious => prevNeighbour is { Ready: true };

    /// <summary>
    /// A chosen coin skips the queue, so it can be continued. Any other coin needs that none is
    /// chosen and that the card before it is not ready.
    /// </summary>
    private bool IsPlayable =>
        Ready && AltCoin.IsUnlocked && (AltCoin.IsChosen || (P.Get.AltCoinId <= 0 && !WaitsForPrevious));

    public void Refresh()
    {
        var isPlayable = IsPlayable;
        unlockedState.Visible = AltCoin.IsUnlocked;
        lockedState.Visible = !AltCoin.IsUnlocked;
        Button.Visible = timerRow.Visible = isPlayable;
        Button.Text = Ui.Term(AltCoin.IsChosen ? "EVENT_CONTINUE" : "EVENT_PLAY");
        timer.Text = P.FormatTime(GameEvent.SecondsLeft);
        notReadyText.Visible = !isPlayable;
        // The second text covers every other reason, such as a resting coin or no running window.
        notReadyText.Text = Ui.Term(WaitsForPrevious ? "NEED_PREV_EVENT" : "EVENT_FINISH_TITLE");
        icon.Alpha = isPlayable ? 1 : 0.6f;
        Color = isPlayable ? Theme.Raised : Theme.Surface;
        Bordered(Theme.Gold, isPlayable ? 4 : 0);
    }

    public void OnButtonClicked()
    {
        // The window may have ended since the card was drawn.
        if (!IsPlayable)
            return;

        // A coin already chosen is continued, without choosing it anew.
        if (!AltCoin.IsChosen)
            AltCoin.Choose();
        EventScene.Show();
        // Opened after the screen. If another event alert is up, the hint is not noted as shown,
        // and a later click tries again.
        EventAlertScene.ShowOnce(EventAlertScene.AlertType.Hint, S.EventTutorialRewardShowed);
    }

    private Node Face(Image picture, TextStyle nameStyle, params IEnumerable<Node> details)
    {
        var name = Ui.Text(nameStyle, AltCoin.Title.ToUpperInvariant()).Aligned(Anchor.Left);
        return new Node().AsRow(28, new Insets(32, 0, 40, 0)).Fill()
            .Add(picture, Ui.List(10, name).Add(details).Growing());
    }
}
