/*
 * Writes up to four files into a test server's folder, each on its own coin toss, so that seeds
 * differ in what the server offers.
 */
namespace Radudi.Driver;

/// <summary>Switches on, for some seeds, what a server only does when its operator asks.</summary>
internal static class OperatorFiles
{
    /// <summary>
    /// The monkey's launch link carries this code in each run, even where codes.json was not
    /// written.
    /// </summary>
    public const string Code = "ABC";

    public static void Write(TestServer server, Random random)
    {
        Maybe("codes.json", $$"""{"{{Code}}": {"add": {"crystals": "25"} } }""");
        Maybe("flags.json", """{"show_rating": true}""");
        Maybe("banners.json", """
            [{"banner_id": 1, "name": "Other game", "img": "", "link": "https://example.org/", "url_shema": ""}]
            """);
        Maybe($"files/2/{Config.FileName}", TestStage.ShippedContent.ReadText($"data/{Config.FileName}") ?? "");

        void Maybe(string name, string text)
        {
            if (random.OneIn(2))
                AtomicFile.Write(server.Folder[$"server/{name}"], text);
        }
    }
}
