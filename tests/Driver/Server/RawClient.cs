using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Radudi.Driver;

/// <summary>Talks to a server over HTTP without the game, and signs for every player that it has created.</summary>
public sealed class RawClient(Func<string> baseAddress, string dataDirectory) : IDisposable
{
    public const string RandKey = "abc123";

    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ConcurrentDictionary<string, string> playerKeys = [];
    private readonly JsonNode? secrets = JsonText.Parse(File.ReadAllText(Path.Combine(dataDirectory, "secrets.json")));

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public string Secret(string name) => secrets.Text(name);

    public async Task<RawPlayer> NewPlayer()
    {
        var created = (await Send("league/player/create")).Response;
        playerKeys[created.Text("player_id")] = created.Text("privk");
        return new RawPlayer(this, created.Text("player_id"));
    }

    /// <summary>Signs and posts a command.</summary>
    public Task<RawAnswer> Send(string path, params (string Name, object Value)[] fields) =>
        Send(RawRequest.Of(path, fields));

    public Task<RawAnswer> Send(RawRequest request) => Post(Sign(request));

    /// <summary>Adds the signature, where the command has one. A forger signs with their own player's key.</summary>
    public RawRequest Sign(RawRequest request, RawPlayer? forger = null)
    {
        var recipe = SignatureRecipes.For(request);
        if (recipe.Length == 0) return request;
        request = request.With(("rand_key", RandKey));
        return request.With(("key", Md5(string.Concat(recipe.Select(part => part[0] switch
        {
            '$' => Secret(part[1..]),
            '@' => playerKeys.GetValueOrDefault(forger?.Id ?? request[part[1..]]),
            _ => request[part],
        })))));
    }

    /// <summary>Posts the fields as they stand.</summary>
    public Task<RawAnswer> Post(RawRequest request)
    {
        var fields = request.Fields.Select(field => KeyValuePair.Create(field.Name, field.Value));
        return Exchange(HttpMethod.Post, request.Path, new FormUrlEncodedContent(fields));
    }

    /// <param name="host">The Host header to send in place of the server's address.</param>
    public Task<RawAnswer> Get(string address, string? host = null) => Exchange(HttpMethod.Get, address, host: host);

    public Task<byte[]> Download(string address) => http.GetByteArrayAsync(address);

    public async Task<RawAnswer> Exchange(
        HttpMethod method, string address, HttpContent? content = null, string? host = null)
    {
        using var request = new HttpRequestMessage(method, new Uri(new Uri(baseAddress()), address));
        request.Content = content;
        request.Headers.Host = host;
        using var response = await http.SendAsync(request);
        return new RawAnswer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose() => http.Dispose();
}
