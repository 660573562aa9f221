namespace Mopples.Engine;

/// <summary>Carries requests to a server; tests put their own in its place. A failure to reach the server is any exception.</summary>
public interface IWebTransport
{
    /// <summary>Completes when the headers are in. Called on the game's thread, so it must not block.</summary>
    Task<WebReply> Get(Uri address, IReadOnlyDictionary<string, string> headers, CancellationToken cancellation);
}

/// <summary>A server's answer, its body still to be read. Whoever receives it disposes of the body.</summary>
public sealed record WebReply(int Status, Stream Body, IReadOnlyDictionary<string, string>? Headers = null);
