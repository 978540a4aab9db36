namespace Radudi.Framework.Clans;

/// <summary>How the rows of a list of clans are numbered.</summary>
public enum TopNumbering
{
    /// <summary>From 1, with medals.</summary>
    Ranking,

    /// <summary>From 1, in a list that is no contest.</summary>
    Plain,

    WorldPlace,
}

/// <summary>The rows of the tops page, with their notices, a foot for loading more, and the edge marks.</summary>
public sealed class TopListView : IListAdapter
{
    private const float FootHeight = 140;

    /// <summary>Keeps the foot clear of the mark at the lower edge.</summary>
    private const float MarkRoom = 110;

    private readonly ClanFullSettings settings;
    private readonly Action<Clan> open;
    private readonly RecyclingList list;
    private readonly List<Clan> clans = [];
    private readonly Node lead;
    private readonly Node recomendationsTitle = ClanUi.Caption("CLANS_SEARCH_RECOMMENDED").Hidden();
    private readonly Node clansNotFoundedAlert =
        Ui.Notice("Icons/empty_search", "CLANS_SEARCH_NOTHING_TITLE", "CLANS_SEARCH_NOTHING_TEXT").Hidden();

    private readonly Label emptyText = Ui.Paragraph(Theme.Quiet);
    private readonly Node emptyNotice;
    private readonly OwnRowMarks marks;
    private TopNumbering numbering;
    private Clan? userClan;
    private int userClanIndex = -1;

    public TopListView(ClanFullSettings settings, RecyclingList list, Node viewport, Action<Clan> open)
    {
        this.settings = settings;
        this.list = list;
        this.open = open;
        emptyNotice = ClanUi.EmptyList(
            Ui.Notice("Icons/empty_clans", Ui.Paragraph("CLANS_TOP_EMPTY_TITLE", Theme.Heading), emptyText));
        lead = new Node().AsColumn(0, new Insets(2 * Theme.Margin, 12), Align.Stretch).AlongTop(offset: 12)
            .Add(clansNotFoundedAlert, recomendationsTitle);

        list.Content.Add(lead, new Node().AlongBottom(FootHeight, offset: MarkRoom).Add(Loader, MoreButton));
        marks = new OwnRowMarks(viewport.Add(emptyNotice.AlongTop()), ScrollToUserClan);
        list.Changed += CheckMarksForShow;
        list.Adapter = this;
    }

    public CircleLoader Loader { get; } = new();

    /// <summary>Takes the loader's place when a further page has failed.</summary>
    public PushButton MoreButton { get; } =
        new PushButton(Theme.Neutral, height: 96) { Text = Ui.Term("CLANS_REPEAT") }.WithGlyph("refresh").Hidden();

    public int Count => clans.Count;

    public bool IsAtEnd => list.MaxOffset.Y - list.Offset.Y <= MarkRoom + (FootHeight / 2);

    /// <summary>The row of the player's clan, while it is in sight.</summary>
    public ClanCellController? UserClanCell => list.ViewAt(userClanIndex) as ClanCellController;

    public float LengthOf(int index) => ListRow.SlotHeight;

    public Node Create(int type) => new ClanCellController(settings, open);

    public void Bind(Node view, int index) => ((ClanCellController)view).SetData(
        clans[index],
        numbering == TopNumbering.WorldPlace ? clans[index].WorldPlace : index + 1,
        withMedal: numbering != TopNumbering.Plain,
        isUserClan: index == userClanIndex);

    /// <summary>Empties the list for another one.</summary>
    public void Clear(TopNumbering nextNumbering)
    {
        numbering = nextNumbering;
        clans.Clear();
        userClan = null;
        recomendationsTitle.Visible = clansNotFoundedAlert.Visible = emptyNotice.Visible = MoreButton.Visible = false;
        marks.HideAtOnce();
        list.Offset = default;
        Append([], allLoaded: true);
    }

    public void SetUserClan(Clan clan, long place)
    {
        userClan = clan;
        marks.SetRow(place, clan.Icon, settings.Configuration.ClanIcons, clan.Title);
    }

    /// <summary>Says above the next rows that a search found nothing, or that they are suggestions.</summary>
    public void ShowLead(bool nothingFound, bool hasSuggestions) =>
        (clansNotFoundedAlert.Visible, recomendationsTitle.Visible) = (nothingFound, hasSuggestions);

    public void ShowEmpty(string sentenceKey) => (emptyText.Text, emptyNotice.Visible) = (Ui.Term(sentenceKey), true);

    public void Append(List<Clan> page, bool allLoaded)
    {
        clans.AddRange(page);
        userClanIndex = clans.FindIndex(clan => clan.Id == userClan?.Id);
        var leadHeight = lead.Height + (recomendationsTitle.Visible ? 16 : 0);
        list.Padding = (leadHeight, allLoaded ? Theme.Margin : FootHeight + MarkRoom);
        Loader.Visible = !allLoaded;
        list.Reload();
        CheckMarksForShow();
    }

    /// <summary>For a row that is not loaded yet, that is the end of the list, where the next page loads.</summary>
    private void ScrollToUserClan()
    {
        var offset = userClanIndex < 0
            ? list.MaxOffset.Y
            : list.StartOf(userClanIndex) + ((ListRow.SlotHeight - list.Height) / 2);
        list.TweenOffset(new(0, Math.Clamp(offset, 0, list.MaxOffset.Y)), ClanUi.Transition).Eased(Ease.OutQuad);
    }

    private void CheckMarksForShow()
    {
        if (userClan is null)
            return;

        // A row that is not loaded yet lies somewhere below.
        var top = userClanIndex < 0 ? float.MaxValue : list.StartOf(userClanIndex) - list.Offset.Y;
        marks.Point(isAbove: top < 0, isBelow: top > list.Height - (ListRow.SlotHeight / 2));
    }
}
