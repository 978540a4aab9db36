namespace Radudi.LocalServer;

/// <summary>Answers the three plain questions: the time, the country and the banner list.</summary>
internal sealed class LookupService(ServerFolder folder, ServerSecrets secrets, string country)
{
    public void Map(Router router)
    {
        router.Get("/api/gettime", GetTime);
        router.GetRaw("/geo", GetCountry);
        router.Get("/banners", _ => new() { ["banners"] = folder.Read<JsonArray>("banners.json") ?? [] });
    }

    private JsonObject GetTime(Call call)
    {
        var time = Wire.Text(call.Now);
        return new() { ["time"] = time, ["out_key"] = Digest.Of(time + call.Text("rand_key") + secrets.Time) };
    }

    private Reply GetCountry(Call call)
    {
        // The game reads no envelope here: without the status, a refusal would pass for a player without a country.
        if (!Digest.Same(call.OptionalText("key") ?? "", secrets.Geo))
            throw new Refusal(RefusalCode.WrongSignature, "The access key is wrong.", StatusCodes.Status403Forbidden);
        return Reply.Json(new() { ["countryCode"] = country });
    }
}
