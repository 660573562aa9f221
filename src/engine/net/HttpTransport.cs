namespace Mopples.Engine;

/// <summary>The real network, with no cookies and, unless another connection is given, the system's certificate checks.</summary>
public sealed class HttpTransport(Func<HttpMessageHandler>? connection = null) : IWebTransport
{
    // Made on first use and off the game's thread: most runs never ask for anything.
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(connection?.Invoke() ?? new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan });

    public Task<WebReply> Get(Uri address, IReadOnlyDictionary<string, string> headers, CancellationToken cancellation) =>
        Task.Run(() => Send(address, headers, cancellation), cancellation);

    async Task<WebReply> Send(Uri address, IReadOnlyDictionary<string, string> headers, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);

        var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        var replyHeaders = new Dictionary<string, string>();
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            replyHeaders[name] = values.ToString();

        return new WebReply((int)response.StatusCode, await response.Content.ReadAsStreamAsync(cancellation), replyHeaders);
    }
}
