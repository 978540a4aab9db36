/*
 * Sends a web request with a fresh random salt and turns its answer into one callback: the time if
 * the signature holds, otherwise a failure type. Verify rebuilds the digest from the answer's time
 * text, that salt and the platform's key. No state is kept between calls, so telling overlapping
 * requests apart is left to the caller.
 */
namespace Radudi.Framework.Core;

/// <summary>Asks the time server, and believes only an answer that is signed for this very request.</summary>
internal static class TimeServer
{
    private const int TimeoutSeconds = 5;

    public static void Ask(TimeModuleParams settings, Block<long> onTime, Block<ChronometerEventType> onFail)
    {
        var server = Stage.Current.Platform.Server;
        var salt = Stage.Current.Random.Next().ToString(CultureInfo.InvariantCulture);
        var url = WebCall.WithQuery(server.UrlOf(settings.Url), (settings.SaltKey, salt));
        Web.Send(new WebCall(url) { TimeoutSeconds = TimeoutSeconds }, answer =>
        {
            if (!answer.Succeeded)
                onFail(ChronometerEventType.ServerNotAvailable);
            else if (Verify(JsonText.Parse(answer.Text).Get("response"), salt, server.Secrets.Time) is { } time)
                onTime(time);
            else
                onFail(ChronometerEventType.ServerAnswerNotCorrect);
        });
    }

    private static long? Verify(JsonNode? response, string salt, string apiKey)
    {
        var text = response.Text("time");
        // The time is hashed as the text that arrived, before parsing. An answer signed for
        // another salt gives another digest and ends as null, as does a signed text that does not
        // fit a long.
        var signature = Security.GetMD5Hash(text + salt + apiKey, MD5Format.Lower);
        return signature.Equals(response.Text("out_key"), StringComparison.OrdinalIgnoreCase)
            && long.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
    }
}
