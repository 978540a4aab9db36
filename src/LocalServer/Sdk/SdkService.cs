/*
 * Answers the SDK's requests, most of them behind an API key check that Map wraps around the
 * command. CheckVersion sends the flags with either a description of the newest data files or the
 * order to use local ones, and the address in that description leads back to DownloadArchive.
 * UseCode and RecordAgreement both tell a first request from a repeat by whether INSERT OR IGNORE
 * added a row.
 */
namespace Radudi.LocalServer;

/// <summary>Answers the back-end SDK: the version check with its flags and data files, bonus codes, consent.</summary>
internal sealed class SdkService(Database db, ServerFolder folder, DataFileSets sets, ServerSecrets secrets)
{
    private const string ArchivePath = "/sdk/archive";
    private const int AgreementRecorded = 1;
    private const int AgreementKnown = 2;

    public void Map(Router router)
    {
        router.Post("/sdk/firstcheck", _ => []);
        PostWithApiKey("/sdk/appcheck", _ => []);
        PostWithApiKey("/sdk/version/check", CheckVersion);
        PostWithApiKey("/sdk/code/use", UseCode);
        PostWithApiKey("/sdk/privacy/agreement", RecordAgreement);
        router.GetRaw(ArchivePath, DownloadArchive);

        void PostWithApiKey(string path, Func<Call, JsonObject> command) => router.Post(path, call =>
            Digest.Same(call.OptionalText("yaxu_key") ?? "", secrets.SdkApiKey)
                ? command(call)
                : throw new Refusal(RefusalCode.WrongSignature, "The API key is wrong."));
    }

    private JsonObject CheckVersion(Call call)
    {
        var info = folder.Read<JsonObject>("flags.json") ?? [];
        // TryAdd lets flags.json set is_prod itself, whereas the assignments below overwrite what
        // the file holds.
        info.TryAdd("is_prod", true);
        if (sets.Newest() is { } set)
            info["files"] = sets.Describe(set, $"{call.BaseAddress}{ArchivePath}?version={set.Version}");
        else
            info["use_local_files"] = true; // Or a game would keep a set that was withdrawn, or is another server's.
        return new() { ["q"] = info };
    }

    private Reply DownloadArchive(Call call)
    {
        // A download has no envelope, so only the status can tell the game that this is not the archive.
        var set = sets.Find(call.OptionalText("version"))
            ?? throw new Refusal(RefusalCode.NotFound, "There is no such set.", StatusCodes.Status404NotFound);
        // The archive is zipped again here, so it matches the hash from the version check only
        // while the files on disk stay the same.
        return new Reply(set.Zip(), "application/zip");
    }

    private JsonObject UseCode(Call call)
    {
        var (device, code) = (call.Text("udid"), call.Text("code"));
        // The code is looked up before the insert, so an unknown one is never recorded as used.
        if (folder.Read<JsonObject>("codes.json")?[code] is not JsonObject bonus) throw Refusal.NotFound("code");
        if (db.Execute($"INSERT OR IGNORE INTO used_codes (device, code) VALUES ({device}, {code})") == 0)
            throw Refusal.Rule("This code has been used on this device.");
        // A JSON node can have only one parent, and this one belongs to the parsed file: without
        // the clone the assignment would throw.
        return new() { ["action_data"] = bonus.DeepClone() };
    }

    private JsonObject RecordAgreement(Call call)
    {
        var (device, player) = (call.OptionalText("udid") ?? "", call.OptionalText("game_player_id") ?? "");
        // Missing fields count as empty text both in the signature and in the row.
        call.RequireSignature(device + player + call.RandKey + secrets.Sdk);
        var added = db.Execute($"""
            INSERT OR IGNORE INTO privacy_agreements (device, player, country, agreed_at)
            VALUES ({device}, {player}, {call.OptionalText("country") ?? ""}, {call.Now})
            """);
        // A repeat is answered with 2 rather than refused, and the row from the first time stays
        // as it was.
        return new() { ["status"] = added == 1 ? AgreementRecorded : AgreementKnown };
    }
}
