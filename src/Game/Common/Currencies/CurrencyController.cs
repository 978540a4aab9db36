namespace Radudi.Game.Common;

/// <summary>One currency: its amount, masked in memory and in the save, and the multipliers of its income.</summary>
public abstract class CurrencyController
{
    private readonly Saves saves;
    private readonly string saveKey;
    private readonly List<long> scales = [];
    private PBigInteger currency;
    private bool isRead;
    private BigInteger onTheWay;

    /// <param name="saves">Where the amount is kept. It is read at the first use, as the run precedes loading.</param>
    protected CurrencyController(Saves saves, string saveKey) => (this.saves, this.saveKey) = (saves, saveKey);

    /// <summary>Raised after every change of the amount.</summary>
    public event Action? OnUpdateView;

    /// <summary>Raised when the multipliers may have changed.</summary>
    public event Action? ScaleChanged;

    /// <summary>The amount. Setting it puts it into the save section, without asking for a write.</summary>
    public PBigInteger Value
    {
        get => Amount;
        set
        {
            Store(value.Value);
            OnUpdateView?.Invoke();
        }
    }

    public BigInteger DirectValue => Amount.Value;

    /// <summary>What the counters show: the amount, less rewards that are still on their way to them.</summary>
    public BigInteger ShownValue => BigInteger.Max(0, DirectValue - onTheWay);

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

    public string FormatShown() => FormatDigits.Format(ShownValue);

    /// <summary>Keeps part of the amount off the counters, until <see cref="Reveal"/> shows it.</summary>
    public void Withhold(BigInteger amount) => ChangeShown(amount);

    public void Reveal(BigInteger amount) => ChangeShown(-BigInteger.Min(amount, onTheWay));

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

    private void ChangeShown(BigInteger by)
    {
        if (by.IsZero)
            return;
        onTheWay = BigInteger.Max(0, onTheWay + by);
        OnUpdateView?.Invoke();
    }

    private PBigInteger Amount
    {
        get
        {
            // Loading sets aside a file whose amount breaks the rule. What is put by other means and breaks it counts
            // as none, and the save then holds that plainly.
            if (!isRead)
                Store(SaveCheck.TryAmount(saves.GetObject(saveKey), out var saved) ? saved : 0);
            return currency;
        }
    }

    private void Store(BigInteger amount)
    {
        isRead = true;
        currency = new(amount);
        saves.PutString(saveKey, currency.ToString());
    }
}

/// <summary>What the main board's miners earn.</summary>
public sealed class MoneyController(Saves saves) : CurrencyController(saves, S.Money)
{
    public static MoneyController Get => CommonRun.Current.Money;
}

/// <summary>The hard currency, earned in play and sold in the store.</summary>
public sealed class CrystalController(Saves saves) : CurrencyController(saves, S.Crystals)
{
    public static CrystalController Get => CommonRun.Current.Crystals;
}

/// <summary>What the event board's miners earn.</summary>
public sealed class AltCoinController(Saves saves) : CurrencyController(saves, S.AltCoins)
{
    public static AltCoinController Get => CommonRun.Current.AltCoins;
}
