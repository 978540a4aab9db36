/*
 * Run checks the address, has Exchange send the request and ReadBody collect the body, then waits
 * for a holding transport to release the answer. Exchange times the start, the request and the
 * body with one cancellation source linked to the caller's token. The failures it catches become a
 * WebAnswer with an error text; other exceptions, and a cancellation during the final hold, reach
 * the caller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Radudi.Engine.Net;

/// <summary>Carries out one web call off the main thread and turns every way it can fail into an answer.</summary>
internal static class WebExchange
{
    private const int BufferSize = 16 * 1024;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    public static async Task<WebAnswer> Run(HttpMessageHandler transport, WebCall call, CancellationToken ending)
    {
        if (!TryParse(call.Url, out var address))
            return new WebAnswer(0, "Invalid address");

        var answer = await Exchange(transport, address, call, ending).ConfigureAwait(false);

        // After the exchange, so that no time-out counts while a test's transport keeps the answer back.
        if (transport is IHoldingTransport holding)
            await holding.UntilHandedOver(address).WaitAsync(ending).ConfigureAwait(false);
        return answer;
    }

    public static bool TryParse(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    private static async Task<WebAnswer> Exchange(
        HttpMessageHandler transport, Uri address, WebCall call, CancellationToken ending)
    {
        var seconds = call.TimeoutSeconds > 0 ? call.TimeoutSeconds : WebCall.DefaultTimeoutSeconds;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(ending);
        // Declared outside the try so that the catch blocks can report it: 0 means that no
        // response headers came.
        long status = 0;
        try
        {
            deadline.CancelAfter(LongestStart);
            if (transport is IStartingTransport starting)
                await starting.UntilReady(address).WaitAsync(deadline.Token).ConfigureAwait(false);

            // This replaces the start's timer, so a start of 40 seconds still leaves a 5-second
            // call its full 5 seconds, for headers and body together.
            deadline.CancelAfter(TimeSpan.FromSeconds(seconds));
            // The handler belongs to the caller and must outlive this client; the infinite timeout
            // leaves the deadline as the only clock.
            using var client = new HttpClient(transport, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
            using var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = call.Form?.ToContent();
            using var response = await client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            status = (long)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return new WebAnswer(status, $"HTTP {status} {response.ReasonPhrase}");

            return await ReadBody(response, call, deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // A cancellation by the caller's token during the exchange ends here too, with the
            // same text.
            return new WebAnswer(status, "Request timeout");
        }
        catch (HttpIOException e)
        {
            // HttpIOException is an IOException, so this catch must stand before the next one.
            return new WebAnswer(status, e.Message) { IsCutOff = status != 0 };
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException
                                      or FormatException or InvalidDataException or ObjectDisposedException)
        {
            return new WebAnswer(status, e.Message);
        }
    }

    private static async Task<WebAnswer> ReadBody(HttpResponseMessage response, WebCall call, CancellationToken token)
    {
        var status = (long)response.StatusCode;
        using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using Stream target = call.DownloadPath is null ? new MemoryStream() : File.Create(call.DownloadPath);
        var buffer = new byte[BufferSize];
        while (await body.ReadAsync(buffer, token).ConfigureAwait(false) is > 0 and var count)
        {
            // Checked before writing, so the target never exceeds the limit; a body of exactly
            // MaxBytes passes.
            if (target.Length + count > call.MaxBytes)
                return new WebAnswer(status, $"The answer is longer than {call.MaxBytes} bytes");
            target.Write(buffer, 0, count);
        }

        return new WebAnswer(status, null) { Bytes = target is MemoryStream memory ? memory.ToArray() : [] };
    }
}
