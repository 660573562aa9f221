/*
 * Fetches one reply and records its progress as a chain of immutable snapshots. Run waits for the
 * headers, then Receive reads the body until it ends, fails or passes the size cap, and the last
 * snapshot carries the outcome. Only Run and the methods it calls replace the state, so copying
 * and swapping it needs no lock.
 */
using System.Globalization;

namespace Mopples.Engine;

/// <summary>The half of a request that runs beside the game. It publishes snapshots, which the game picks up once a frame.</summary>
sealed class Download(long sizeCap)
{
    volatile DownloadState state = new();

    public DownloadState State => state;

    public async Task Run(IWebTransport transport, Uri address, IReadOnlyDictionary<string, string> headers, CancellationToken cancellation)
    {
        try
        {
            var reply = await transport.Get(address, headers, cancellation).ConfigureAwait(false);
            using var body = reply.Body;
            state = state with { Status = reply.Status, Headers = reply.Headers };
            if (long.TryParse(state.Header("Content-Length"), NumberStyles.None, CultureInfo.InvariantCulture, out var length))
                state = state with { Expected = length };
            await Receive(body, cancellation).ConfigureAwait(false);
        }
        catch (Exception fault)
        {
            // Status stays 0 until a reply arrives, so an earlier fault is a NetworkError and a
            // later one a cut-off. Cancellation lands here too and shows in the state, not in the
            // task.
            state = state.Status == 0 ? state.Failed(WebOutcome.NetworkError, fault.Message) : CutOff();
        }
    }

    async Task Receive(Stream body, CancellationToken cancellation)
    {
        var received = new MemoryStream();
        var chunk = new byte[16 << 10];
        // Taking the larger count refuses a declared length over the cap before the first read; an
        // undeclared or understated one stops within one chunk past it.
        while (Math.Max(state.Expected, state.Received) <= sizeCap)
        {
            var count = await body.ReadAsync(chunk, cancellation).ConfigureAwait(false);
            if (count == 0)
            {
                // Without a usable Content-Length, Expected is 0 and any end counts as whole; with
                // 500 expected, an end at 300 is cut off.
                state = state.Received < state.Expected ? CutOff() : Whole(received.ToArray());
                return;
            }

            received.Write(chunk, 0, count);
            state = state with { Received = received.Length };
        }

        state = state.Failed(WebOutcome.NetworkError, $"The reply is larger than {sizeCap} bytes");
    }

    DownloadState CutOff() => state.Failed(WebOutcome.CutOff, "The reply was cut off");

    DownloadState Whole(byte[] bytes) => state.Status is >= 200 and < 300
        ? state with { Outcome = WebOutcome.Success, Bytes = bytes }
        : state.Failed(WebOutcome.HttpError, $"HTTP {state.Status}") with { Bytes = bytes };
}

enum WebOutcome { Pending, Success, HttpError, NetworkError, CutOff }

/// <summary>All that is known of a download at one moment.</summary>
sealed record DownloadState(
    WebOutcome Outcome = WebOutcome.Pending,
    int Status = 0,
    IReadOnlyDictionary<string, string>? Headers = null,
    long Expected = 0,
    long Received = 0,
    byte[]? Bytes = null,
    string? Error = null)
{
    public DownloadState Failed(WebOutcome outcome, string error) => this with { Outcome = outcome, Error = error };

    /// <summary>
    /// Without a match, FirstOrDefault gives a default pair, whose Value is null.
    /// </summary>
    public string? Header(string name) =>
        Headers?.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
