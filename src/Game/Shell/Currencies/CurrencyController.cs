namespace Radudi.Game.Shell;

/// <summary>One currency: its amount, masked in memory and in the save, and the multipliers of its income.</summary>
public abstract class CurrencyController
{
    private readonly string saveKey;
    private readonly List<long> scales = [];
    private PBigInteger currency;

    protected CurrencyController(string saveKey)
    {
        this.saveKey = saveKey;
        Value = PBigInteger.TryParse(Saves.Get.GetString(saveKey), out var saved) ? saved : 0;
    }

    /// <summary>Raised after every change of the amount.</summary>
    public event Action? OnUpdateView;

    /// <summary>Raised when the multipliers may have changed.</summary>
    public event Action? ScaleChanged;

    /// <summary>The amount. Setting it puts it into the save section, without asking for a write.</summary>
    public PBigInteger Value
    {
        get => currency;
        set
        {
            currency = new(value.Value);
            Saves.Get.PutString(saveKey, currency.ToString());
            OnUpdateView?.Invoke();
        }
    }

    public BigInteger DirectValue => currency.Value;

    /// <summary>The sum of the running multipliers, or 1 without any.</summary>
    public long ScaleCurrency => scales.Sum() is var sum and not 0 ? sum : 1;

    /// <summary>What a board earns: money on the main one, alt-coins on the event's.</summary>
    public static CurrencyController OfBoard(bool isMain) => isMain ? MoneyController.Get : AltCoinController.Get;

    public void Add(BigInteger count) => Value = new(DirectValue + count);

    /// <summary>Lowers the amount, but never below 0.</summary>
    public void Decrement(BigInteger count) => Value = new(BigInteger.Max(0, DirectValue - count));

    /// <summary>Pays a price if the amount covers it.</summary>
    public bool TrySpend(BigInteger price)
    {
        if (DirectValue < price)
            return false;

        Decrement(price);
        return true;
    }

    public string FormatCurrency() => FormatDigits.Format(DirectValue);

    /// <summary>Adds a multiplier, unless one of the same size is running.</summary>
    public bool TryAddScale(long scale)
    {
        var isNew = !scales.Contains(scale);
        if (isNew)
            scales.Add(scale);
        ScaleChanged?.Invoke();
        return isNew;
    }

    public void RemoveScale(long scale)
    {
        if (scales.Remove(scale))
            ScaleChanged?.Invoke();
    }

    public void ClearScale()
    {
        scales.Clear();
        ScaleChanged?.Invoke();
    }
}

/// <summary>What the main board's miners earn.</summary>
public sealed class MoneyController() : CurrencyController(S.Money)
{
    public static MoneyController Get => Stage.Current.State<MoneyController>();
}

/// <summary>The hard currency, earned in play and sold in the store.</summary>
public sealed class CrystalController() : CurrencyController(S.Crystals)
{
    public static CrystalController Get => Stage.Current.State<CrystalController>();
}

/// <summary>What the event board's miners earn.</summary>
public sealed class AltCoinController() : CurrencyController(S.AltCoins)
{
    public static AltCoinController Get => Stage.Current.State<AltCoinController>();
}
