using System.Text;

namespace Radudi.LocalServer;

/// <summary>A finished answer, ready to be sent.</summary>
internal sealed record Reply(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    public static Reply Json(JsonObject body) =>
        new(Encoding.UTF8.GetBytes(body.ToJsonString()), "application/json; charset=utf-8");

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static Reply Success(JsonObject response) => Json(new() { ["error_code"] = 0, ["response"] = response });

    /// <summary>The game reads the message of a POST from "error_msg" and that of a GET from "error_message".</summary>
    public static Reply Failure(Refusal refusal, bool toGet)
    {
        var messageKey = toGet ? "error_message" : "error_msg";
        var envelope = new JsonObject { ["error_code"] = (int)refusal.Code, [messageKey] = refusal.Message };
        return Json(envelope) with { Status = refusal.Status };
    }
}
