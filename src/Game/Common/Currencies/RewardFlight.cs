namespace Radudi.Game.Common;

/// <summary>
/// A reward that is in the state already but not yet on its counter. Its icons fly from where it was shown to the
/// counter, which then counts up to the new amount.
/// </summary>
public sealed class RewardFlight
{
    private const float CountSeconds = 0.6f;

    /// <summary>By then the icons of any drop have arrived, or the counter they flew to is gone.</summary>
    private const float LongestFlight = 3;

    private readonly CurrencyController currency;
    private BigInteger held;
    private bool isLaunched;
    private Action? landed;

    private RewardFlight(CurrencyController currency, BigInteger amount)
    {
        (this.currency, held) = (currency, BigInteger.Max(0, amount));
        currency.Withhold(held);
    }

    /// <summary>Keeps an amount that has been paid off the counter, while a pop-up shows it.</summary>
    public static RewardFlight Hold(CurrencyController currency, BigInteger amount) => new(currency, amount);

    /// <summary>Lets an amount that has just been paid fly from a point of the screen to its counter.</summary>
    public static void Fly(CurrencyController currency, BigInteger amount, Vector2 from) =>
        Hold(currency, amount).Launch(from);

    /// <summary>Adds an amount that has been paid since, which flies along.</summary>
    public void Add(BigInteger amount)
    {
        if (amount <= 0)
            return;
        held += amount;
        currency.Withhold(amount);
    }

    /// <summary>
    /// Lets the icons fly, once, to the topmost counter of the currency that is in sight, or to one that shows up for
    /// them. Without flying icons the amount shows at once.
    /// </summary>
    public void Launch(Vector2 from)
    {
        if (isLaunched)
            return;
        isLaunched = true;
        var system = VTGC.Features?.GetFeature<DropItemSystemFeature>()?.System;
        if (system is null || held <= 0)
        {
            Reveal(held);
            return;
        }

        var drop = new CurrencyDropItemData(currency, from);
        var receiver = CounterInSight(system, drop);
        if (receiver is null)
        {
            var counter = FlightCounter.Take(system.Node, currency);
            (receiver, landed) = (counter.Receiver, counter.Landed);
        }

        receiver.OnItemDelivered += CountUp;
        system.DropItem(drop, receiver);
        system.Node.Delay(LongestFlight, () => Reveal(held));

        void CountUp()
        {
            receiver.OnItemDelivered -= CountUp;
            var (start, shown) = (held, BigInteger.Zero);
            system.Node.TweenValue(0, 1, CountSeconds, progress =>
            {
                var due = progress >= 1 ? start : new BigInteger((double)start * progress);
                Reveal(due - shown);
                shown = due;
            });
        }
    }

    // A counter of the screens, not one that showed up for an earlier flight, which is found apart.
    private static CurrencyDropItemReceiver? CounterInSight(DropItemSystem system, CurrencyDropItemData drop) =>
        system.Stage.Root.FindAll<CurrencyDropItemReceiver>().LastOrDefault(candidate =>
            candidate.TypeEquals(drop) && !candidate.Node.IsWithin(system.Node)
            && system.Stage.Input.IsInSight(candidate.Node));

    private void Reveal(BigInteger amount)
    {
        amount = BigInteger.Min(amount, held);
        if (amount <= 0)
            return;
        held -= amount;
        currency.Reveal(amount);
        if (held.IsZero && landed is { } done)
        {
            landed = null;
            done();
        }
    }
}
