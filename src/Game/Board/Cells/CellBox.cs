namespace Radudi.Game.Board;

/// <summary>A box in a cell. It opens into a miner when it is tapped or, unless it is a surprise, by itself.</summary>
public sealed class CellBox : Component
{
    private const float TabBlockSeconds = 0.4f;

    private readonly CellMerge cell;
    private Routine? autoRoutine;
    private bool hasLanded;

    public CellBox(CellMerge cell, int level, BoxType type)
    {
        this.cell = cell;
        LevelMinerAdd = level;
        Type = type;
        View = new BoxView(type) { Scale = new(cell.MergeField.PieceScale) }.With(this);
    }

    public BoxView View { get; }

    public BoxType Type { get; }

    /// <summary>The level of the miner inside.</summary>
    public int LevelMinerAdd { get; set; }

    /// <summary>Whether the box opens by itself. The timer starts when it is first shown, or set after that.</summary>
    public bool IsAutoOpen
    {
        get;
        set
        {
            field = value;
            AutoOpenRoutine();
        }
    } = true;

    private BoardKind Kind => cell.MergeField.Kind;

    /// <summary>Shows the box with a bump and a puff of dust.</summary>
    public void Land()
    {
        View.Visible = true;
        View.PlayLanding();
    }

    /// <summary>Opens the box.</summary>
    /// <returns>The miner, or null when the box was opened before.</returns>
    public Miner? TapOnBox(bool isPlayDestroyAnim)
    {
        if (cell.CellBox != this)
            return null;

        autoRoutine?.Stop();
        cell.RemoveBox();
        var miner = new Miner(cell, LevelMinerAdd);
        cell.AddMiner(miner);
        if (Type == BoxType.Surprise)
            LevelCounter.AddExperience(miner.MinersModel.ExpBuy);

        if (isPlayDestroyAnim && IsShown)
        {
            View.Burst(cell.MergeField.FieldScene.Views.MinersContainer);
            miner.View.PlayUnbox();
        }
        else
        {
            View.Destroy();
        }

        return miner;
    }

    /// <summary>Opens the box at the player's wish.</summary>
    public void Tap()
    {
        BoardOffers.Get.RaisePlayerActed();
        GameMusic.Get.PlaySound(GameMusic.Get.TapOnBox);
        GameMusic.Get.PlaySound(GameMusic.Get.OpenBox);
        if (Type == BoxType.Surprise)
        {
            RevealSurprise();
            return;
        }

        TapOnBox(isPlayDestroyAnim: true);
        cell.MergeField.FieldScene.Views.LockDownPanel.HoldFor(TabBlockSeconds);
    }

    protected override void OnFirstFrame()
    {
        hasLanded = true;
        AutoOpenRoutine();
    }

    protected override void OnDestroyed() => autoRoutine?.Stop();

    private void AutoOpenRoutine()
    {
        autoRoutine?.Stop();
        var delay = Kind.IsMain ? P.Get.Config.Data.AutoOpenBox : 0;
        if (IsAutoOpen && hasLanded && Type != BoxType.Surprise && !IsDestroyed)
            autoRoutine = RoutinesLauncher.Get.After(delay, () => TapOnBox(isPlayDestroyAnim: Kind.IsMain));
    }

    private void RevealSurprise()
    {
        var surprise = BoardOffers.Get.Surprise;
        if (surprise.IsOpen())
            return;
        if (TapOnBox(isPlayDestroyAnim: false) is not { } miner)
            return;

        miner.View.Alpha = 0;
        miner.LockDrag(true);
        surprise.Open((miner.Level, () =>
        {
            miner.View.Alpha = 1;
            miner.View.PlayMerge();
            miner.LockDrag(false);
        }
        ));
    }
}
