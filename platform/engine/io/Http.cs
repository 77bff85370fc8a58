using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vessra.Engine;

/// <summary>HTTP GET requests. A failed one throws <see cref="HttpRequestException"/>.</summary>
public static class Http
{
    private const int LargestText = 4 << 20;

    private static readonly HttpClient Remote = CreateClient(useProxy: true);

    // A proxy named in the environment would be asked for 127.0.0.1 too, and would look on its own machine.
    private static readonly HttpClient Local = CreateClient(useProxy: false);

    /// <summary>Fetches a UTF-8 text; a bad URL throws at once, any other failure through the task.</summary>
    /// <exception cref="TimeoutException">The whole body did not arrive in time.</exception>
    public static Task<string> GetText(string url, int timeoutSeconds) => GetText(Resolve(url), timeoutSeconds);

    /// <summary>Sends the request and returns as soon as the headers of a successful response have arrived.</summary>
    public static async Task<HttpResponseMessage> Open(string url, CancellationToken cancellation)
    {
        var target = Resolve(url);
        HttpResponseMessage? response = null;
        try
        {
            response = await ClientFor(target).GetAsync(target, HttpCompletionOption.ResponseHeadersRead, cancellation)
                .ConfigureAwait(false);
            return response.EnsureSuccessStatusCode();
        }
        catch (HttpRequestException)
        {
            response?.Dispose();
            throw;
        }
        catch (Exception error) when (error is UriFormatException or ArgumentException)
        {
            throw new HttpRequestException("The server redirected to something that is not a web address.", error);
        }
    }

    /// <summary>Accepts absolute http and https URLs only.</summary>
    public static bool TryParseUrl(string? text, [NotNullWhen(true)] out Uri? url) =>
        Uri.TryCreate(text, UriKind.Absolute, out url) && url.Scheme is "http" or "https";

    private static async Task<string> GetText(Uri url, int timeoutSeconds)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds), Host.Clock);
        try
        {
            var body = await ClientFor(url).GetByteArrayAsync(url, timeout.Token).ConfigureAwait(false);
            return Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"No answer from {url} within {timeoutSeconds} seconds.");
        }
    }

    // Callers bring their own time-outs, measured on the engine's clock.
    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestText,
    };

    private static HttpClient ClientFor(Uri url) => url.IsLoopback ? Local : Remote;

    private static Uri Resolve(string text) => TryParseUrl(text, out var url)
        ? Host.Settings.Redirect?.Apply(url) ?? url
        : throw new HttpRequestException($"\"{text}\" is not an http or https URL.");
}
