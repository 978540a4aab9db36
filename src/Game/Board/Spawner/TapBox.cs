namespace Radudi.Game.Board;

/// <summary>Drops a box whenever its ring has filled, and places every other new box of its board too.</summary>
public sealed class TapBox(MergeField mergeField, TapBoxView view) : Component
{
    /// <summary>In place of a level: the spawner chooses it, and the box may turn out a surprise.</summary>
    public const int AnyLevel = -1;

    private const int ExtraMainLevels = 2;
    private const float TapShare = 0.1f;
    private const float DrainSeconds = 0.1f;
    private const float FullBoardPeriod = 0.3f;
    private const float FlightSeconds = 0.32f;
    private const float FlightArc = 130;

    private Routine? cycle;
    private float time;
    private bool isLock;

    public MergeField MergeField => mergeField;

    public Image Shadow => view.Shadow;

    /// <summary>The seconds between two boxes in the present location.</summary>
    public static float TimeFull => Math.Max(P.Get.Location.TapOnBoxTime, 1);

    /// <summary>Stretches the seconds between two boxes; 0.5 brings them twice as fast.</summary>
    public float ScaleTime { get; set; } = 1;

    /// <summary>Raises the level of the boxes that the spawner chooses.</summary>
    public int AddLevelToMiner { get; set; }

    /// <summary>While set, a placement that finds the board full leaves the ring as it is.</summary>
    public bool IsPauseSpawnBox { get; set; }

    public bool IsBoardFull { get; private set; }

    public float Fill
    {
        get;
        private set
        {
            field = value;
            view.ShowFill(value, IsBoardFull);
        }
    }

    private float FillOfTime => time / (TimeFull * ScaleTime);

    /// <summary>Brings the next box closer.</summary>
    public void Tap()
    {
        GameMusic.Get.PlaySound(GameMusic.Get.TapOnBox);
        BoardOffers.Get.RaisePlayerActed();
        if (IsBoardFull)
            view.PlayRefusal();
        else
            view.PlayTap();
        if (isLock)
            return;

        time += TapShare * TimeFull;
        Fill = FillOfTime;
    }

    /// <summary>A random cell that holds nothing and over which no miner is being dragged.</summary>
    public CellMerge? GetEmptyCell()
    {
        var free = mergeField.Cells.Where(cell => cell is { IsEmpty: true, IsHover: false }).ToList();
        return free.Count > 0 ? free[Stage.Random.Next(free.Count)] : null;
    }

    /// <summary>Puts a new box into a cell, or into a random free one.</summary>
    /// <returns>The box, or null when the board is full.</returns>
    public CellBox? AddMergeCell(CellMerge? toAdd = null, int forceLevelAdd = AnyLevel, BoxType type = BoxType.Norm)
    {
        CellBox? box = null;
        if ((toAdd ?? GetEmptyCell()) is { } cell)
        {
            box = NewBox(cell, forceLevelAdd, type);
            cell.AddBox(box);
        }
        else if (!IsPauseSpawnBox)
        {
            Start(WaitWhenEmptySlot());
        }

        Saves.Get.Save();
        return box;
    }

    /// <summary>Places a box as <see cref="AddMergeCell"/> does, and flies it in from a screen position.</summary>
    public CellBox? AddAnimMergeCell(
        Vector2 position, CellMerge? toAdd = null, int forceLevelAdd = AnyLevel, BoxType type = BoxType.Norm)
    {
        var box = AddMergeCell(toAdd, forceLevelAdd, type);
        if (box is { IsShown: true })
            FlyIn(box, position);
        return box;
    }

    protected override void OnAttached() => view.Pointer.Pressed += _ => Tap();

    protected override void OnFirstFrame() => Start(FillUp());

    protected override void OnDestroyed() => cycle?.Stop();

    private CellBox NewBox(CellMerge cell, int forcedLevel, BoxType type)
    {
        var kind = mergeField.Kind;
        var level = forcedLevel >= 0 ? forcedLevel : AddLevelToMiner + (kind.IsMain ? ExtraMainLevels : 0);
        if (level <= 0)
            level = Math.Max(kind.LevelFromBox - 1, 0);

        return forcedLevel == AnyLevel && SurpriseDraw.Try(kind, level, Stage.Random) is { } drawn
            ? new(cell, drawn, BoxType.Surprise)
            : new(cell, level, type);
    }

    private void FlyIn(CellBox box, Vector2 position)
    {
        var layer = mergeField.FieldScene.Views.MinersContainer;
        var (from, to) = (layer.ToLocal(position), layer.ToLocal(box.Node.WorldPosition));
        var flyer = BoxView.Picture(box.Type);
        box.Node.Visible = false;
        layer.Add(flyer);
        Pose(0);
        flyer.TweenValue(0, 1, FlightSeconds, Pose).Then(() =>
        {
            flyer.Destroy();
            if (box.IsDestroyed)
                return;

            box.Land();
            if (box.IsShown && mergeField.Kind == BoardKind.Shown)
                GameMusic.Get.PlaySound(GameMusic.Get.TapOnBox);
        });

        void Pose(float progress)
        {
            flyer.Position = Vector2.Lerp(from, to, Ease.OutQuad.At(progress))
                + new Vector2(0, FlightArc * float.SinPi(progress));
            flyer.Scale = new(float.Lerp(0.6f, mergeField.PieceScale, progress));
        }
    }

    private void Start(IEnumerator<Wait> state)
    {
        cycle?.Stop();
        cycle = RoutinesLauncher.Get.Run(state);
    }

    private IEnumerator<Wait> FillUp()
    {
        (time, isLock, Fill) = (0, false, 0);
        do
        {
            // The ring moves by a pixel now and then, which the slow frame rate shows as smoothly as the full one.
            yield return Wait.Tick;
            if (!P.Get.Pause)
                time += Stage.Clock.Delta;
            Fill = FillOfTime;
        }
        while (Fill < 1);

        Drop();
    }

    private IEnumerator<Wait> Drain()
    {
        (isLock, IsBoardFull) = (true, false);
        for (var left = DrainSeconds; left > 0; left -= Stage.Clock.Delta)
        {
            Fill = left / DrainSeconds;
            yield return Wait.Frame;
        }

        Start(FillUp());
    }

    private IEnumerator<Wait> WaitWhenEmptySlot()
    {
        (isLock, IsBoardFull, Fill) = (true, true, 1);
        do
        {
            yield return Wait.Seconds(FullBoardPeriod);
        }
        while (GetEmptyCell() is null);

        Drop();
    }

    // The drain starts first: a placement that finds the board full replaces it with the wait for room.
    private void Drop()
    {
        Start(Drain());
        AddAnimMergeCell(view.WorldPosition);
    }
}
