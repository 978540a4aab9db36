/*
 * Supplies a carousel with clickable flags, whose views are created apart from the country they
 * show.
 */
namespace Radudi.Framework.Clans;

/// <summary>Fills a carousel with flags that can be clicked.</summary>
internal sealed class CountryListAdapter(CountryFlag[] flags, float itemWidth, Action<int> clicked) : IListAdapter
{
    public int Count => flags.Length;

    public float LengthOf(int index) => itemWidth;

    public Node Create(int type)
    {
        var view = new FlagView(100);
        // Looks the index up at the click, because Bind may have given the view another flag
        // since.
        return Ui.Pressable(() => clicked(Array.IndexOf(flags, view.Flag)), view);
    }

    public void Bind(Node view, int index) => view.FindAll<FlagView>().First().Flag = flags[index];
}
