namespace Radudi.Game.Screens;

/// <summary>Shows an idle player the next move with a finger, and explains the level gift in bubbles.</summary>
public sealed class HintPresets : Component
{
    private const float BeginnerPeriod = 1;
    private const float Period = 3;
    private const int LastBeginnerRecord = 1;
    private const float BubbleSeconds = 15;
    private const float BubbleWidth = 700;
    private const float BubbleMargin = 12;

    /// <summary>Keeps the hand above the screen's lower edge.</summary>
    private const float SpawnerLift = 44;

    private const int FullGiftText = 1;
    private const int HalfGiftText = 2;
    private const int SameMinersText = 3;

    private bool userActivity = true;
    private (CellMerge From, CellMerge To)? twoMiners;
    private bool isAddFingerHint;
    private Hint? halfGiftHint;
    private Hint? hintSame;

    public static HintPresets Get => GameRun.Current.Hints;

    /// <summary>The board that is watched.</summary>
    public MergeField? MergeField
    {
        get;
        set
        {
            field = value;
            UserActive();
        }
    }

    /// <summary>The gift icon that the gift's bubbles point at, and the node that holds them.</summary>
    public (Node Icon, Node ToAdd)? Gift { get; set; }

    public Hint? HintFullGift { get; private set; }

    public HintFinger? Finger { get; private set; }

    /// <summary>The text keys of the bubbles.</summary>
    public static IEnumerable<string> TextKeys =>
        [TextKey(FullGiftText), TextKey(HalfGiftText), TextKey(SameMinersText)];

    public static string GetHighLightText(int index) => Ui.Term(TextKey(index));

    /// <summary>The player did something: the finger goes, and stays away for a whole period.</summary>
    public void UserActive()
    {
        userActivity = true;
        hintSame?.Destroy();
        RemoveFinger();
    }

    public void RemoveGiftHints()
    {
        HintFullGift?.Destroy();
        halfGiftHint?.Destroy();
    }

    public void HintGiftFull(Block whenClick)
    {
        RemoveGiftHints();
        HintFullGift = GiftBubble(GetHighLightText(FullGiftText), "Icons/gift", whenClick);
    }

    public void HintGiftHalf()
    {
        if (halfGiftHint is null or { IsDestroyed: true })
            halfGiftHint = GiftBubble(GetHighLightText(HalfGiftText), "Icons/exp", whenClick: null);
    }

    /// <summary>Says that equal miners merge, in a bubble over a point of the screen.</summary>
    public void HintSameMiners(Vector2 pos)
    {
        hintSame?.Destroy();
        hintSame = new Hint(GetHighLightText(SameMinersText), Hint.TriangleSide.Bottom, new(-171, 0));
        MergeField?.FieldScene.Views.MinersCanvas.Add(hintSame.Sized(480, 0).At(Anchor.BottomLeft));
        hintSame.WorldPosition = pos;
    }

    protected override void OnFirstFrame() => Run(HintLoop());

    private static string TextKey(int index) => $"HINT_{index}";

    // Another tab, a pop-up or a move to the next location takes away what the finger points at.
    protected override void OnFrame(float delta)
    {
        if (Finger is { IsShown: false } || twoMiners is { From.IsDestroyed: true })
            UserActive();
    }

    protected override void OnPause() => UserActive();

    protected override void OnResume() => UserActive();

    private IEnumerator<Wait> HintLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(MinerShop.MaxLevelMiner <= LastBeginnerRecord ? BeginnerPeriod : Period);
            if (!userActivity && !isAddFingerHint && MergeField is { IsShown: true } board)
                ShowNextMove(board);

            // A drag reports only its start.
            userActivity = Stage.Input.IsDragging;
        }
    }

    private void ShowNextMove(MergeField board)
    {
        if ((NextMove.CheckSameMiners(board.Cells) ?? NextMove.CheckMinerAndActiveSlot(board.Cells)) is var (from, to))
        {
            var start = from.GetPositionForMiner();
            var carried = GameArt.Miner(from.Level ?? 0, board.Kind.IsMain);
            CreateFinger(board, start).MoveFromTo(start, to.GetPositionForMiner(), carried);
            (twoMiners, isAddFingerHint) = ((from, to), true);
            HighlightPair(true);
        }
        else if (NextMove.CheckBoxOnField(board.Cells) is { } cell)
        {
            CreateFinger(board, cell.GetPositionForMiner()).JustTapBox(cell);
            isAddFingerHint = true;
        }
        else if (Finger is null)
        {
            // This finger gives way to any better move, and until then is left to tap without a flicker.
            var spawner = board.FieldScene.Views.Spawner.WorldPosition;
            CreateFinger(board, spawner + new Vector2(0, SpawnerLift)).JustTapBox(null);
        }
    }

    private HintFinger CreateFinger(MergeField board, Vector2 position)
    {
        RemoveFinger();
        return Finger = HintFinger.Create(board.FieldScene.Views.MinersCanvas, position);
    }

    private void RemoveFinger()
    {
        HighlightPair(false);
        Finger?.Node.Destroy();
        (Finger, twoMiners, isAddFingerHint) = (null, null, false);
    }

    private void HighlightPair(bool isHighlight)
    {
        twoMiners?.From.Highlight(isHighlight);
        twoMiners?.To.Highlight(isHighlight);
    }

    private Hint? GiftBubble(string text, string sprite, Block? whenClick)
    {
        if (Gift is not var (icon, toAdd))
            return null;

        // In the last location the gift stands at the screen's edge: the bubble stays inside and its tail moves out.
        var tip = icon.WorldBounds.Center - new Vector2(0, icon.Height + 8);
        var tail = new Vector2(Math.Max(0, tip.X - ((Stage.ScreenSize.X - BubbleWidth) / 2) + BubbleMargin), 0);
        var bubble = new Hint(text, Hint.TriangleSide.Top, tail, BubbleSeconds, whenClick).WithIcon(sprite);
        toAdd.Add(bubble.Sized(BubbleWidth, 0).Pivoted(Anchor.Top));
        bubble.WorldPosition = tip - tail;
        return bubble;
    }
}
