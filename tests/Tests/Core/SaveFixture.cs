namespace Radudi.Tests;

/// <summary>Reads and forges the save files of a test app.</summary>
internal static class SaveFixture
{
    public const string Main = SaveOnDisk.Main;
    public const string Backup = SaveOnDisk.Backup;

    public static SaveFeatureConfig Settings => GCConfig.Load(TestStage.ShippedContent)?.Save ?? new();

    /// <summary>Puts a good checksum before any text.</summary>
    public static string Sign(string body) =>
        Security.GetMD5Hash(body + Settings.FrameworkSalt + Settings.Salt, MD5Format.Upper) + body;

    public static JsonNode? StateIn(string path) => JsonNode.Parse(Security.FromBase64(File.ReadAllText(path)[32..]));

    /// <summary>The bare game's section of a save file.</summary>
    public static JsonNode? SectionIn(string path) =>
        StateIn(path).Get("gm").Items("save").Single(section => section.Text("key") == BareGame.SectionKey).Get("data");

    extension(TestApp app)
    {
        public string CloudFile => app.Folder[SaveOnDisk.Cloud];

        /// <summary>The one value by which the tests tell saves apart.</summary>
        public int Coins
        {
            get => app.Game.Data.Int("coins");
            set => app.Game.Data["coins"] = value;
        }

        public int SavedCoins => SectionIn(app.Folder[Main]).Int("coins");

        public int CloudCoins => SectionIn(app.CloudFile).Int("coins");

        /// <summary>Plays for a while in long frames.</summary>
        public void Play(double seconds) => app.Stage.Run(seconds, frame: 1);

        /// <summary>The entries of a journal that hold a text.</summary>
        public List<string> Logged(string text, string series = "crashes") =>
        [
            .. Directory.EnumerateFiles(app.Folder["logs"], series + "*")
                .SelectMany(File.ReadLines).Where(line => line.Contains(text)),
        ];
    }

    public static TestAppOptions WithTime(Func<TimeModuleParams, TimeModuleParams> change) => new()
    {
        Config = config => config with
        {
            Chronometer = new ChronometerFeatureConfig { Enabled = true, TimeModuleParams = change(new()) },
        },
    };
}
