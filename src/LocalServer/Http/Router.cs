namespace Radudi.LocalServer;

/// <summary>Finds a request's handler, runs it in one transaction and sends its answer or its refusal.</summary>
internal sealed class Router(Database database, TimeProvider time, Action<string> log)
{
    private readonly Dictionary<(string Method, string Path), Func<Call, Reply>> handlers = [];

    /// <summary>Adds a form POST whose result is sent in the answer envelope.</summary>
    public void Post(string path, Func<Call, JsonObject> command) =>
        handlers.Add((HttpMethods.Post, path), call => Reply.Success(command(call)));

    /// <summary>Adds a GET whose result is sent in the answer envelope.</summary>
    public void Get(string path, Func<Call, JsonObject> query) => GetRaw(path, call => Reply.Success(query(call)));

    public void GetRaw(string path, Func<Call, Reply> query) => handlers.Add((HttpMethods.Get, path), query);

    public async Task Serve(HttpContext http)
    {
        var reply = await Answer(http);
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body);
    }

    private async Task<Reply> Answer(HttpContext http)
    {
        var request = http.Request;
        var isGet = HttpMethods.IsGet(request.Method);
        try
        {
            if (!handlers.TryGetValue((request.Method, request.Path.Value ?? ""), out var handler))
                throw new Refusal(RefusalCode.NotFound, "There is no such command.", StatusCodes.Status404NotFound);
            var form = isGet ? request.QueryString.Value ?? "" : await ReadBody(request);

            // The clock is read inside the transaction, so that times follow the order of the changes.
            return await database.InTransaction(
                () => handler(new Call(http, form, time.GetUtcNow().ToUnixTimeSeconds())));
        }
        catch (Refusal refusal)
        {
            return Reply.Failure(refusal, isGet);
        }
        catch (Exception error)
        {
            log($"{request.Path} failed: {error}");
            var fault = new Refusal(
                RefusalCode.ServerFault, "The server failed.", StatusCodes.Status500InternalServerError);
            return Reply.Failure(fault, isGet);
        }
    }

    private static async Task<string> ReadBody(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            return await reader.ReadToEndAsync();
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            var status = (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            throw new Refusal(RefusalCode.Malformed, "The request is too large or cut off.", status);
        }
    }
}
