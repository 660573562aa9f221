using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Threading.Tasks;

namespace Mopples.Tests;

/// <summary>A real HTTPS server on this machine, with a certificate of its own that only <see cref="Transport"/> trusts.</summary>
public sealed class LoopbackServer : IDisposable
{
    static readonly X509Certificate2 certificate = MakeCertificate();

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<string, Func<ServerRequest, Reply>> routes = [];
    readonly ConcurrentQueue<ServerRequest> requests = [];
    int stalled;

    public LoopbackServer()
    {
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        _ = Task.Run(AcceptAll);
    }

    /// <summary>The game's own transport, trusting every loopback server and nobody else.</summary>
    public static IWebTransport Transport { get; } = new HttpTransport(() => new SocketsHttpHandler
    {
        UseProxy = false,
        UseCookies = false,
        SslOptions = new()
        {
            CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            },
        },
    });

    /// <summary>Address and port, as the product settings take them.</summary>
    public string Host { get; }

    /// <summary>The answer for a path that nobody serves.</summary>
    public Reply Otherwise { get; set; } = Reply.Status(404);

    /// <summary>What has been asked so far, in order.</summary>
    public IReadOnlyList<ServerRequest> Requests => [.. requests];

    /// <summary>How many requests are being left hanging on purpose.</summary>
    public int Stalled => Volatile.Read(ref stalled);

    public string Url(string path) => $"https://{Host}{path}";

    /// <summary>Answers that path, whatever the query, from now on. Of several replies each is given once, and the last stays.</summary>
    public void Serve(string path, params Reply[] replies)
    {
        var asked = -1;
        Serve(path, _ => replies[Math.Min(Interlocked.Increment(ref asked), replies.Length - 1)]);
    }

    /// <summary>The function runs on the server's thread.</summary>
    public void Serve(string path, Func<ServerRequest, Reply> answer) => routes[path] = answer;

    /// <summary>Stops listening, so that every further connection is refused.</summary>
    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest("CN=Loopback", key, HashAlgorithmName.SHA256) { CertificateExtensions = { names.Build() } };
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows will not serve TLS with a key that has only ever been in memory.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), password: null);
    }

    async Task AcceptAll()
    {
        while (!closing.IsCancellationRequested)
            _ = Converse(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Converse(TcpClient client)
    {
        using (client)
        {
            try
            {
                await using var line = new SslStream(client.GetStream());
                await line.AuthenticateAsServerAsync(new() { ServerCertificate = certificate }, closing.Token);
                if (await Read(line) is not { } request)
                    return;
                requests.Enqueue(request);
                await Write(line, routes.TryGetValue(request.Path, out var answer) ? answer(request) : Otherwise);
            }
            catch (Exception hangUp) when (hangUp is IOException or AuthenticationException or OperationCanceledException)
            {
                // The game may give up at any point.
            }
        }
    }

    async Task<ServerRequest?> Read(Stream line)
    {
        using var reader = new StreamReader(line, Encoding.ASCII, leaveOpen: true);
        if ((await reader.ReadLineAsync(closing.Token))?.Split(' ') is not [_, var target, _])
            return null;
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(closing.Token))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        return new ServerRequest(target, headers);
    }

    async Task Write(Stream line, Reply reply)
    {
        if (reply.Extent != ReplyExtent.Nothing)
        {
            var head = $"HTTP/1.1 {reply.Code} Reply\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            await line.WriteAsync(Encoding.ASCII.GetBytes(head), closing.Token);
            await line.WriteAsync(reply.Body.AsMemory(0, reply.Body.Length / (reply.Extent == ReplyExtent.Half ? 2 : 1)), closing.Token);
        }
        if (!reply.ThenStalls)
            return;

        Interlocked.Increment(ref stalled);
        try
        {
            // Nothing more comes from the game, so this lasts until it hangs up.
            _ = await line.ReadAsync(new byte[1], closing.Token);
        }
        finally
        {
            Interlocked.Decrement(ref stalled);
        }
    }
}

/// <summary>What a <see cref="LoopbackServer"/> was asked. The target is the path with its query.</summary>
public sealed record ServerRequest(string Target, IReadOnlyDictionary<string, string> Headers)
{
    public string Path => Target.Split('?')[0];
}
