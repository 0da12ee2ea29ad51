using System.Text;

namespace Wumble.Engine;

/// <summary>One GET that runs off the main thread. A routine polls <see cref="IsDone"/>, then reads the outcome.</summary>
public sealed class WebRequest : IOperation, IDisposable
{
    public const float DefaultTimeout = 100;

    private readonly CancellationTokenSource cancellation = new();
    private volatile Dictionary<string, string>? responseHeaders;
    private volatile Outcome? outcome;
    private volatile int statusCode;
    private long downloadedBytes;
    private long expectedBytes;

    private WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => outcome != null;

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error => outcome?.Error;

    /// <summary>The failure is that the server ended its answer before all that it announced had come.</summary>
    public bool WasCutShort => outcome is { CutShort: true };

    /// <summary>The server's answer code; 0 until it has answered.</summary>
    public int StatusCode => statusCode;

    /// <summary>The whole body after a success, otherwise nothing.</summary>
    public byte[] Data => outcome?.Data ?? [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public long DownloadedBytes => Interlocked.Read(ref downloadedBytes);

    /// <summary>0 to 1. With no announced size it still creeps upwards, so that a stall can be told from a slow download.</summary>
    public float Progress
    {
        get
        {
            if (outcome is { Error: null })
                return 1;
            long received = DownloadedBytes, expected = Interlocked.Read(ref expectedBytes);
            return (float)received / (expected > 0 ? expected : received + (1 << 20));
        }
    }

    /// <summary>Starts a request that fails unless it has ended within <paramref name="timeout"/> seconds.</summary>
    public static WebRequest Get(string url, float timeout = DefaultTimeout, IReadOnlyDictionary<string, string>? headers = null)
    {
        var request = new WebRequest(url);
        var transport = Network.Transport;
        request.cancellation.CancelAfter(TimeSpan.FromSeconds(timeout));
        Task.Run(async () => request.Finish(await request.Fetch(transport, headers)));
        return request;
    }

    public string? GetResponseHeader(string name) => responseHeaders?.GetValueOrDefault(name);

    /// <summary>Ends a running request at once, as a failure.</summary>
    public void Abort()
    {
        if (Finish(new("Request aborted")))
            cancellation.Cancel();
    }

    public void Dispose()
    {
        Abort();
        cancellation.Dispose();
    }

    private bool Finish(Outcome result) => Interlocked.CompareExchange(ref outcome, result, null) == null;

    private async Task<Outcome> Fetch(HttpMessageHandler transport, IReadOnlyDictionary<string, string>? headers)
    {
        try
        {
            var token = cancellation.Token;
            using var client = new HttpMessageInvoker(transport, disposeHandler: false);
            using var message = new HttpRequestMessage(HttpMethod.Get, new Uri(Url, UriKind.Absolute));
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                message.Headers.TryAddWithoutValidation(name, value);

            using var response = await client.SendAsync(message, token);
            statusCode = (int)response.StatusCode;
            responseHeaders = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            if (!response.IsSuccessStatusCode)
                return new($"HTTP {statusCode} {response.ReasonPhrase}");

            Interlocked.Exchange(ref expectedBytes, response.Content.Headers.ContentLength ?? 0);
            return new(null, await ReadBody(response.Content, token));
        }
        catch (OperationCanceledException)
        {
            return new("Request timeout");
        }
        catch (Exception error)
        {
            // Whatever went wrong, the routine that polls must see an end.
            var cutShort = error is HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded };
            return new(error.GetBaseException().Message, CutShort: cutShort);
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[1 << 16];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Interlocked.Add(ref downloadedBytes, count);
        }
        return body.ToArray();
    }

    private sealed record Outcome(string? Error, byte[]? Data = null, bool CutShort = false);
}
