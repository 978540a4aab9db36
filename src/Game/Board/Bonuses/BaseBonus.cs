namespace Radudi.Game.Board;

/// <summary>
/// Something good that a booster, the fortune wheel or a wallet hands out, with its row of the balance.
/// </summary>
/// <param name="picture">The name of its two pictures under <c>Bonuses/</c>.</param>
public abstract class BaseBonus(string picture)
{
    public static MergeField? MainField { get => Fields.Main; set => Fields.Main = value; }

    /// <summary>The event's board while its screen is open.</summary>
    public static MergeField? EventField
    {
        get => Fields.Event is { IsDestroyed: false } open ? open : null;
        set => Fields.Event = value;
    }

    /// <summary>The id of its row in the balance file.</summary>
    public required int IdInConfig { get; init; }

    /// <summary>The number in the key of its description.</summary>
    public required int IdText { get; init; }

    /// <summary>The key of its name.</summary>
    public required string IdLocaleName { get; init; }

    /// <summary>Whether the balance file has a row for it. One without is offered nowhere.</summary>
    public bool IsBound { get; private set; }

    /// <summary>The price in crystals.</summary>
    public long Price { get; protected set; }

    public string NameBonus => Ui.Term(IdLocaleName);

    /// <summary>The plain picture, for small places.</summary>
    public Sprite Icon => Sprite.Get($"Bonuses/{picture}_small");

    /// <summary>The full picture.</summary>
    public Sprite SubIcon => Sprite.Get($"Bonuses/{picture}");

    /// <summary>Whether its effect lasts for good, and so is applied anew at every loading.</summary>
    public virtual bool IsCallStartOnInit => false;

    /// <summary>What fills the gaps of its description.</summary>
    protected virtual object?[] Param => [];

    private static BoardPair Fields => BoardRun.Current.Boards;

    public void LoadConfig()
    {
        if (P.Get.Config.Collections.Bonuses.FirstOrDefault(row => row.Id == IdInConfig) is not { } config)
            return;

        (IsBound, Price) = (true, config.Price);
        InitConfig(config);
    }

    /// <summary>Picks up where the save left off.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Hands the bonus to the player.</summary>
    public abstract void StartBonus();

    public string DescriptionText() => Ui.Term(DescriptionKey, Param);

    public string DescriptionKey => $"BONUS_DESC_{IdText}";

    /// <summary>What stands under its icon on the fortune wheel.</summary>
    public virtual string ShortDescription() => "";

    /// <summary>The board that it acts on, if that is there.</summary>
    public virtual MergeField? FindMergeField() => MainField;

    protected abstract void InitConfig(Bonus config);

    internal sealed class BoardPair
    {
        public MergeField? Main { get; set; }

        public MergeField? Event { get; set; }
    }
}
