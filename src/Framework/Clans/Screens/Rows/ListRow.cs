namespace Radudi.Framework.Clans;

/// <summary>A line of a ranking or a list: a place, an icon, a name over a second line, and a score.</summary>
/// <remarks>The place and the score show only once they are given.</remarks>
public class ListRow : Node
{
    public const float RowHeight = 144;

    /// <summary>The length of a row in a recycling list, with the gap to its neighbours.</summary>
    public const float SlotHeight = RowHeight + SlotGap;

    private const float SlotGap = 12;
    private const int Medals = 3;
    private const float MarkWidth = 24;

    private readonly Label placeText = Ui.Text(Theme.Quiet).Fill();
    private readonly Image medal = new Image().Sized(68);
    private readonly Label scoreText = new(Theme.Body.In(Theme.Gold)) { MaxWidth = 220 };
    private readonly Panel border = Ui.Card(Theme.Blue.WithAlpha(0.1f)).Bordered(Theme.Blue, 4).Fill().Hidden();
    private readonly Panel moveMark = new Panel(Theme.Blue, Panel.Round).Sized(MarkWidth, 88);
    private readonly Node place;
    private readonly Node score;

    public ListRow(ClanFullSettings settings, Action? clicked = null)
    {
        Settings = settings;
        place = new Node().Sized(84, 72).Hidden().Add(placeText, medal);
        score = new Node().AsColumn(across: Align.End).Hidden()
            .Add(Ui.Row(10, ClanUi.ScoreIcon(settings), scoreText), ScoreNote);
        Marks = new Node().AsRow(12, along: Align.Start).Add(Title);
        border.Add(new Node().Fill().Clipped().Add(moveMark.At(Anchor.Left, -MarkWidth / 2)));
        Button = Ui.CardButton(clicked).Fill().AsRow(Theme.Gap, new Insets(20, 0, 28, 0))
            .Add(border, place, Icon, Ui.List(4, Marks, Subtitle).Growing(), score);
        this.Sized(0, RowHeight).Add(Button);
    }

    /// <summary>The whole card. What is added to it follows the score.</summary>
    public Button Button { get; }

    public PredefinedIconView Icon { get; } = new(104);

    public Label Title { get; } = Ui.Text(Theme.Body).Aligned(Anchor.Left).Unshrinking();

    /// <summary>The first line. What is added to it follows the name.</summary>
    public Node Marks { get; }

    public Label Subtitle { get; } = Ui.Text(Theme.Caption).Aligned(Anchor.Left);

    /// <summary>Picks the row out as the player's own, with a border and a mark at its left edge.</summary>
    public bool IsHighlighted
    {
        get => border.Visible;
        set
        {
            border.Visible = value;
            moveMark.CancelTweens();
            moveMark.Position = new(-MarkWidth / 2, 0);
        }
    }

    protected ClanFullSettings Settings { get; }

    /// <summary>A line under the score, hidden at first.</summary>
    protected Label ScoreNote { get; } = new(Theme.Caption.In(Theme.Green)) { MaxWidth = 220, Visible = false };

    public void SetPlace(long number, bool withMedal = true)
    {
        place.Visible = true;
        medal.Sprite = withMedal && number is >= 1 and <= Medals ? Sprite.Get($"Icons/medal_{number}") : null;
        placeText.Text = ValidateHelper.PlaceToString(number);
        placeText.Visible = medal.Sprite is null;
    }

    public void SetScore(double value) => (scoreText.Text, score.Visible) = (ClanTexts.Score(value), true);

    public void SlideMarkIn() =>
        moveMark.At(-MarkWidth, 0).TweenPosition(new(-MarkWidth / 2, 0), ClanUi.Transition).Eased(Ease.OutQuad);

    public void SlideMarkOut() => moveMark.TweenPosition(new(-MarkWidth, 0), ClanUi.Transition).Eased(Ease.InQuad);

    /// <summary>Keeps the card off the edges of a slot that a recycling list has given the row.</summary>
    protected void InsetInSlot() => Button.Fill(new Insets(Theme.Margin, SlotGap / 2));
}
