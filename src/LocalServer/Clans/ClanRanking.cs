namespace Radudi.LocalServer;

/// <summary>
/// The clans in the order of their scores, in the world and in each country. It lives in memory and follows the
/// clans table, so that a place is a search among ten thousand clans rather than a count of all those above.
/// </summary>
internal sealed class ClanRanking : IRowWatcher
{
    // Beyond this many changed clans, such as after the daily note of places, one read of them all is quicker.
    private const int MostReadOneByOne = 200;

    private static Sql Ranked => $"SELECT id, score, country FROM clans WHERE member_count > 0";

    private readonly Database db;
    private readonly Dictionary<long, (Rank Rank, string Country)> ranked = [];
    private readonly List<Rank> world = [];
    private readonly Dictionary<string, List<Rank>> countries = [];
    private readonly Dictionary<string, double> countryTotals = [];
    private readonly HashSet<long> stale = [];
    private readonly HashSet<long> writtenInTransaction = [];
    private bool loaded;

    public ClanRanking(Database db)
    {
        this.db = db;
        db.Watch("clans", this);
    }

    /// <summary>A clan's places counted from 1, or nothing for a clan that has no members.</summary>
    public (long World, long Local)? PlacesOf(long clanId)
    {
        CatchUp();
        if (!ranked.TryGetValue(clanId, out var clan)) return null;
        return (1 + world.BinarySearch(clan.Rank), 1 + countries[clan.Country].BinarySearch(clan.Rank));
    }

    /// <summary>The sums of the clans' scores in each country, the highest first.</summary>
    public IEnumerable<(string Country, double Total)> CountryTotals()
    {
        CatchUp();
        foreach (var (country, list) in countries.Where(country => !countryTotals.ContainsKey(country.Key)))
            countryTotals[country] = CompensatedSum(list.Select(rank => rank.Score));
        return countryTotals.Where(total => countries[total.Key].Count > 0)
            .Select(total => (total.Key, total.Value))
            .OrderByDescending(total => total.Value).ThenBy(total => total.Key, StringComparer.Ordinal);
    }

    public void RowWritten(long rowId)
    {
        stale.Add(rowId);
        writtenInTransaction.Add(rowId);
    }

    public void TransactionEnded(bool kept)
    {
        // What a rolled-back transaction wrote may have been read meanwhile; reading it again restores it.
        if (!kept) stale.UnionWith(writtenInTransaction);
        writtenInTransaction.Clear();
    }

    private void CatchUp()
    {
        if (!loaded || stale.Count > MostReadOneByOne)
        {
            ranked.Clear();
            world.Clear();
            countries.Clear();
            countryTotals.Clear();
            foreach (var (rank, country) in db.List(Ranked, Read)) Add(rank, country, sorted: false);
            world.Sort();
            foreach (var list in countries.Values) list.Sort();
            loaded = true;
        }
        else
        {
            foreach (var id in stale)
            {
                Remove(id);
                foreach (var (rank, country) in db.List($"{Ranked} AND id = {id}", Read))
                    Add(rank, country, sorted: true);
            }
        }

        stale.Clear();
    }

    private static (Rank, string) Read(Row row) => (new Rank(row.Double("score"), row.Long("id")), row.Text("country"));

    /// <summary>Adds up as the database does, carrying what each addition rounds away.</summary>
    private static double CompensatedSum(IEnumerable<double> values)
    {
        var (sum, error) = (0.0, 0.0);
        foreach (var value in values)
        {
            var next = sum + value;
            error += Math.Abs(sum) > Math.Abs(value) ? sum - next + value : value - next + sum;
            sum = next;
        }

        return sum + error;
    }

    private void Add(Rank rank, string country, bool sorted)
    {
        ranked[rank.Id] = (rank, country);
        countryTotals.Remove(country);
        if (!countries.TryGetValue(country, out var local)) countries[country] = local = [];
        foreach (var list in (List<Rank>[])[world, local])
        {
            if (sorted) list.Insert(~list.BinarySearch(rank), rank);
            else list.Add(rank);
        }
    }

    private void Remove(long id)
    {
        if (!ranked.Remove(id, out var clan)) return;
        countryTotals.Remove(clan.Country);
        foreach (var list in (List<Rank>[])[world, countries[clan.Country]])
            list.RemoveAt(list.BinarySearch(clan.Rank));
    }

    /// <summary>A clan's key in the order of places: the higher score first, and the older clan on a tie.</summary>
    private readonly record struct Rank(double Score, long Id) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            Score != other.Score ? other.Score.CompareTo(Score) : Id.CompareTo(other.Id);
    }
}
