namespace Radudi.Game.Board;

/// <summary>A screen that hosts a merge board with its spawner and its miner shop.</summary>
public abstract class FieldScene : Component
{
    protected FieldScene(FieldViews views)
    {
        Views = views;
        MergeField = new MergeField(this);

        // A grid of square cells that leaves room above rests on the shop, and so leaves the location in sight.
        views.ContainerMerges.Add(MergeField.Node.At(Anchor.Bottom));
        TapBox = views.SpawnerSlot.AddComponent(new TapBox(MergeField, views.Spawner));
        MinerShop = views.Shop.AddComponent(new MinerShop(this, views.Shop));
    }

    public FieldViews Views { get; }

    public BoardKind Kind => Views.Kind;

    /// <summary>It builds its grid and restores its cells in its first frame.</summary>
    public MergeField MergeField { get; }

    public TapBox TapBox { get; }

    public MinerShop MinerShop { get; }

    /// <summary>Null on a screen whose board gives no experience.</summary>
    public virtual LevelCounter? LevelCounter => null;
}
