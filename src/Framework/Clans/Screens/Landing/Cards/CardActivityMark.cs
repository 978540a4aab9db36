/*
 * Holds the number of things waiting behind a card, draws it as a badge and tells listeners when
 * it changes.
 */
namespace Radudi.Framework.Clans;

/// <summary>A card's badge, which counts up to nine and then only exclaims.</summary>
public sealed class CardActivityMark : Node
{
    private const int LargestCount = 9;

    private readonly CountBadge mark = new();

    public CardActivityMark() => this.Fill().Add(mark);

    public event Block? OnActivityChange;

    public bool MarkActive => EventsCount > 0;

    public int EventsCount
    {
        get;
        set
        {
            // Setting the same count again neither redraws nor notifies.
            if (field == value)
                return;

            field = value;
            // 9 still shows as a number, 10 as "!".
            if (value > LargestCount)
                mark.Text = "!";
            else
                mark.ShowCount(value);
            OnActivityChange.SafeInvoke();
        }
    }
}
