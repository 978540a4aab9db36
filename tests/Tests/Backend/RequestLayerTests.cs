/*
 * Checks the request classes down to the bytes they send: form fields, multipart bodies, query
 * strings, the JSON envelope of answers, size caps and broken downloads. Most tests set an answer
 * on the WireTap or the TestNetwork, send through Post or Send, and then look at the recorded
 * request or at the Outcome. The download test talks to a real socket instead, because it needs a
 * connection that fails halfway.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Radudi.Tests;

public sealed class RequestLayerTests : IDisposable
{
    private const string Url = "http://127.0.0.1:1/command";

    private readonly TestNetwork network = new();
    private readonly WireTap tap;
    private readonly TestStage stage;

    public RequestLayerTests()
    {
        tap = new WireTap(network);
        stage = new TestStage(new TestStageOptions { Http = network.CreateTransport() });
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Fields_are_flattened_in_order_and_numbers_have_fifteen_digits()
    {
        tap.Answer("command", "{}");
        var data = JsonNode.Parse("""{"ids":["a","b"],"obj":{"k":"é"},"on":true,"text":"null"}""");

        Send<JsonNode>((ok, fail) =>
        {
            var request = new NetworkApiRequest(Url, data, ok, fail);
            request.AddRequestValue("absent", (string?)null);
            request.AddRequestValue("sum", 0.1 + 0.2);
            request.AddRequestValue("big", 1.5e20);
            return request;
        });

        var form = Assert.Single(tap.Sent("command"));
        // Arrays spread into indexed fields, while a nested object stays one JSON text. The null
        // value is left out but the text "null" is kept, and 0.1 + 0.2, which is
        // 0.30000000000000004 in full, shrinks to 0.3 at fifteen digits.
        Assert.Equal(
            ["ids[0]=a", "ids[1]=b", """obj={"k":"é"}""", "on=True", "text=null", "sum=0.3", "big=1.5E+20"],
            form.AllKeys.Select(key => $"{key}={form[key]}"));
    }

    [Fact]
    public void A_field_without_a_value_is_reported_and_the_request_goes_on()
    {
        tap.Answer("command", "{}");
        stage.ExpectsErrors = true;

        Assert.Null(Post(JsonNode.Parse("""{"ids":[null,"b"]}""")).Failure);

        Assert.EndsWith("item.Key: ids[0]; item.Value: *nothing*", Assert.Single(stage.TakeErrors()));
        // The second entry keeps its index 1 although the first one has no value.
        Assert.Equal("b", tap.Sent("command")[0]["ids[1]"]);
    }

    [Fact]
    public void A_file_turns_the_post_into_a_multipart_form()
    {
        var body = "";
        // The body is read as raw text while the request passes, since the check concerns the
        // headers and the order of the parts.
        network.Intercept = request =>
        {
            body = request.Content?.ReadAsStringAsync().Result ?? "";
            return WireTap.Body("{}");
        };

        Send<JsonNode>((ok, fail) =>
        {
            var request = new NetworkApiRequest(Url, new JsonObject { ["n"] = 5 }, ok, fail);
            request.AddRequestValue("photo", "PIXELS"u8.ToArray(), "me.png", "image/png");
            return request;
        });

        // The (?s) lets the dots cross line breaks, so the pattern demands the plain field first
        // and the file after it.
        Assert.Matches("(?s)application/json.*name=n\r\n\r\n5.*image/png.*name=photo; filename=me.png.*PIXELS", body);
    }

    [Fact]
    public void A_query_cannot_smuggle_in_another_parameter()
    {
        tap.Answer("command", "{}");

        Send<JsonNode>((ok, fail) => new NetworkGetRequest(Url, new JsonObject { ["a b"] = "1&c=2#" }, ok, fail));

        // The characters & = # are escaped, so the server sees one parameter whose value is 1&c=2#
        // and no parameter c.
        Assert.Equal("?a%20b=1%26c%3D2%23", Assert.Single(network.Requests)?.Query);
    }

    /// <summary>
    /// A zero code without a response member is a success, but a response of null is a failure with
    /// code 0. A code given as text is read as a number, and error_msg wins over error_message.
    /// </summary>
    [Theory]
    [InlineData("""{"error_code":0}""", null, null)]
    [InlineData("""{"error_code":0,"response":null}""", 0, "")]
    [InlineData("""{"error_code":"7","error_message":"x"}""", 7, "x")]
    [InlineData("""{"error_code":7,"error_msg":"first","error_message":"x","response":{}}""", 7, "first")]
    public void The_envelope_decides_between_success_and_failure(string body, int? code, string? message)
    {
        tap.Answer("command", body);

        Assert.Equal(code is null ? null : (code.Value, message), Post().Failure);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/command")]
    [InlineData("file:///etc/passwd")]
    [InlineData(Url)]
    public void An_unusable_address_fails_on_a_later_frame(string url)
    {
        List<long> failures = [];

        RequestHost.Create("host").Send(new NetworkApiRequest(url, null, null, (code, _) => failures.Add(code)));
        // The failure must not arrive inside Send, so that a caller can finish its own work before
        // the callback runs.
        Assert.Empty(failures);
        stage.Run(0.1);

        Assert.Equal([0], failures);
    }

    [Fact]
    public void An_answer_beyond_the_size_cap_is_refused()
    {
        tap.Answer("command", new string('x', 11));

        // The answer has 11 bytes: a cap of exactly 11 lets it pass and a cap of 10 refuses it.
        var (fits, tooLong) = (Web.Send(new(Url) { MaxBytes = 11 }), Web.Send(new(Url) { MaxBytes = 10 }));
        stage.Step();

        Assert.Equal((true, false), (fits.Answer?.Succeeded, tooLong.Answer?.Succeeded));
    }

    [Theory]
    [InlineData(true, "Something went wrong with file-request: ")]
    [InlineData(false, "Request timeout")]
    public void A_download_that_breaks_off_or_stalls_leaves_no_file(bool hangsUp, string message)
    {
        // Port 0 lets the system pick a free port, which the request reads back from
        // LocalEndpoint.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        new Thread(() =>
        {
            using var client = listener.AcceptSocket();
            var buffer = new byte[4096];
            client.Receive(buffer);
            // The header promises 100 bytes and only 4 follow. The socket then closes at once, or
            // stays open until the client gives up, for a minute at the longest.
            client.Send(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nhalf"));
            if (!hangsUp)
                client.Poll(TimeSpan.FromMinutes(1), SelectMode.SelectRead);
        }).Start();

        var outcome = Send<string>((ok, fail) =>
            new NetworkFileRequest("file_{0}", $"http://{listener.LocalEndpoint}/", ok, fail)
            {
                RequestTimeout = hangsUp ? 60 : 1,
            });

        Assert.StartsWith(message, outcome.Failure?.Message);
        Assert.Empty(Directory.GetFiles(stage.Stage.Platform.Folders.Temporary));
    }

    private Outcome<JsonNode> Post(JsonNode? data = null) =>
        Send<JsonNode>((ok, fail) => new NetworkApiRequest(Url, data, ok, fail));

    /// <summary>
    /// Builds the request around the callbacks of Outcome, which runs the stage and demands exactly
    /// one answer.
    /// </summary>
    private Outcome<T> Send<T>(Func<Block<T>, FailBlock, NetworkRequest> build) =>
        Outcome<T>.Of(stage, (ok, fail) => RequestHost.Create("host").Send(build(ok, fail)));
}
