using System.Text;

namespace Mopples.Engine;

/// <summary>An HTTP GET to poll or to yield. What it reports changes only between frames, and it fails rather than throws.</summary>
public sealed class WebGet : IOperation, IDisposable
{
    public const long DefaultSizeCap = 16 << 20;

    static readonly List<WebGet> underWay = [];

    readonly CancellationTokenSource cancellation = new();
    readonly Download download;
    readonly double deadline;
    readonly float stallTimeout;
    double lastData = Clock.PreciseRealTime;
    DownloadState state = new();

    WebGet(string url, float timeout, float stallTimeout, long sizeCap)
    {
        Url = url;
        deadline = Clock.PreciseRealTime + timeout;
        this.stallTimeout = stallTimeout;
        download = new Download(sizeCap);
    }

    /// <summary>Raised once, at the start of the frame from which the request is done, and never inside <see cref="Send"/>.</summary>
    public event Action<WebGet>? Completed;

    public static IWebTransport Transport { get; set; } = new HttpTransport();

    /// <summary>How many requests wait for a server. A host that runs faster than real time should slow down while there are any.</summary>
    public static int InFlight => underWay.Count;

    public string Url { get; }

    public bool IsDone => state.Outcome != WebOutcome.Pending;

    /// <summary>What went wrong; null while all is well.</summary>
    public string? Error => state.Error;

    /// <summary>No whole reply came: no connection, a timeout, an abort, or a reply that was too large or cut off.</summary>
    public bool IsNetworkError => state.Outcome is WebOutcome.NetworkError or WebOutcome.CutOff;

    /// <summary>The server answered, but not with success.</summary>
    public bool IsHttpError => state.Outcome == WebOutcome.HttpError;

    /// <summary>The network error is that the body broke off before its end.</summary>
    public bool IsCutOff => state.Outcome == WebOutcome.CutOff;

    /// <summary>The HTTP status; 0 until the headers are in.</summary>
    public int Status => state.Status;

    public long BytesReceived => state.Received;

    /// <summary>The real seconds since the last bytes of the body came, or since the request was sent.</summary>
    public float SilentFor => (float)(Clock.PreciseRealTime - lastData);

    /// <summary>From 0 to 1. If the server did not say how long the body is, it creeps towards 1 as bytes arrive.</summary>
    public float Progress => state.Bytes is not null ? 1
        : Math.Min((float)state.Received / (state.Expected > 0 ? state.Expected : state.Received + (1 << 20)), 1);

    /// <summary>The body, once all of it has come.</summary>
    public byte[] Bytes => state.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Starts a request. Anything but an http or https address with a host fails without one being made.</summary>
    /// <param name="timeout">Real seconds for the whole exchange.</param>
    /// <param name="stallTimeout">Real seconds in which no more of the body arrives.</param>
    public static WebGet Send(
        string url, IReadOnlyDictionary<string, string>? headers = null, float timeout = 60, long sizeCap = DefaultSizeCap,
        float stallTimeout = float.PositiveInfinity)
    {
        var request = new WebGet(url, timeout, stallTimeout, sizeCap);
        underWay.Add(request);
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Trace.Request(url);
            _ = request.download.Run(Transport, address, headers ?? new Dictionary<string, string>(), request.cancellation.Token);
        }
        else
        {
            request.Fail($"\"{url}\" is no web address");
        }

        return request;
    }

    /// <summary>A header of the reply, by a name in any case; null if it has none such, or has not come.</summary>
    public string? Header(string name) => state.Header(name);

    /// <summary>Ends the request at once as a network error. Harmless when it is done.</summary>
    public void Abort(string reason = "Request aborted") => Fail(reason);

    /// <summary>Aborts the request if it is still under way; what has been received stays readable.</summary>
    public void Dispose() => Abort();

    internal static void PollAll()
    {
        // Requests that a listener sends are left for the next frame.
        for (int i = 0, count = underWay.Count; i < count; i++)
        {
            var request = underWay[i];
            request.Poll();
            if (!request.IsDone)
                continue;
            underWay.RemoveAt(i--);
            count--;
            Guard.RunEach(request.Completed, request);
        }
    }

    void Poll()
    {
        if (IsDone)
            return;
        var before = state.Received;
        state = download.State;
        if (state.Received != before)
            lastData = Clock.PreciseRealTime;
        if (Clock.HasReachedReal(Math.Min(deadline, lastData + stallTimeout)))
            Fail("Request timeout");
    }

    void Fail(string error)
    {
        if (IsDone)
            return;
        state = state.Failed(WebOutcome.NetworkError, error);
        cancellation.Cancel();
    }
}
