/*
 * Drives WebGet over two transports: a loopback socket whose raw reply bytes the test writes
 * itself, and a FakeServer that answers by address. Connect starts a request, accepts it and reads
 * its head; Say then writes part or all of a reply, and Await steps the game until the request
 * shows the expected state. The constructor has already started the engine by then.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mopples.Tests;

public class WebGetTests : GameTest
{
    const string Address = "https://server.test/page";

    public WebGetTests() => StartEngine();

    /// <summary>Runs frames while real sockets do their work. The limit only keeps a fault from hanging the test run.</summary>
    static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The step comes before the check, so even a condition that already holds costs one
            // frame.
            Game.Step();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    /// <summary>
    /// Port 0 lets the system pick a free port, which LocalEndpoint then reports. The huge timeout
    /// keeps the quickly spinning frames from ending the request. The listener closes on return but
    /// the accepted connection stays open, and the caller must dispose it.
    /// </summary>
    static (WebGet Request, TcpClient Connection, List<string> Asked) Connect()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var headers = new Dictionary<string, string> { ["User-Agent"] = "Tester (a; b)" };
        var request = WebGet.Send($"http://{server.LocalEndpoint}/page", headers, timeout: float.MaxValue, sizeCap: 10);
        Await(server.Pending);

        var connection = server.AcceptTcpClient();
        var reader = new StreamReader(connection.GetStream());
        List<string> asked = [];
        // A blank line ends the request head. The reader is left undisposed because disposing it
        // would close the stream that the reply goes out on.
        while (reader.ReadLine() is { Length: > 0 } line)
            asked.Add(line);
        return (request, connection, asked);
    }

    static void Say(TcpClient connection, string text) => connection.GetStream().Write(Encoding.UTF8.GetBytes(text));

    [GameFact]
    public void SendsHeadersAndReportsProgressOverARealConnection()
    {
        var (request, connection, asked) = Connect();
        using var _ = connection;
        Assert.Contains("User-Agent: Tester (a; b)", asked);

        // Two of the eight announced bytes make a progress of 2 / 8 = 0.25.
        Say(connection, "HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nab");
        Await(() => request.BytesReceived == 2);
        Assert.Equal((false, 0.25f, "8", 1), (request.IsDone, request.Progress, request.Header("content-length"), WebGet.InFlight));

        Say(connection, "cdefgh");
        Await(() => request.IsDone);
        Assert.Equal(("abcdefgh", null, 1f, 0), (request.Text, request.Error, request.Progress, WebGet.InFlight));
    }

    /// <summary>
    /// The third case lacks the closing zero-length chunk. The fourth announces no length, so it
    /// fails by its 19 bytes against the cap of 10. The last has no status line, hence status 0.
    /// </summary>
    [GameTheory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", 404, "http")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nab", 200, "cut off")]
    [InlineData("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n2\r\nab\r\n", 200, "cut off")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nmore than ten bytes", 200, "network")]
    [InlineData("gibberish\r\n\r\n", 0, "network")]
    public void ABadReplyIsNeverASuccess(string reply, int status, string kind)
    {
        var (request, connection, _) = Connect();
        // Closing the connection at once is what turns the two short bodies into cut-off ones.
        using (connection)
            Say(connection, reply);
        Await(() => request.IsDone);

        Assert.NotNull(request.Error);
        Assert.Empty(request.Bytes);
        // A cut-off reply must count as a network error too, so it sets both flags.
        Assert.Equal(
            (status, kind == "http", kind != "http", kind == "cut off"),
            (request.Status, request.IsHttpError, request.IsNetworkError, request.IsCutOff));
    }

    [GameFact]
    public void AnAbortOrATimeoutIsFinal()
    {
        var server = new FakeServer();
        var (aborted, slow) = (WebGet.Send(Address), WebGet.Send(Address + "2", timeout: 30));
        var completions = 0;
        aborted.Completed += _ => completions++;
        // The answer comes after the abort and must neither add text nor complete the request a
        // second time.
        aborted.Abort();
        server.Answer(Address, "late");
        // With game time frozen, the other request can only reach its 30 seconds if timeouts
        // ignore the clock's scale.
        Clock.Scale = 0;

        Assert.Equal(30, RunUntil(() => slow.IsDone, deadline: 31), 1);
        Assert.Equal((true, true, "", 1), (slow.IsNetworkError, aborted.IsNetworkError, aborted.Text, completions));
    }

    [GameFact]
    public void AnAddressWithoutAHostMakesNoRequest()
    {
        // The error must be there as soon as Send returns, since no frame runs in between.
        Assert.All(["", "/page", "https:///page", "file:///etc/passwd"], url => Assert.True(WebGet.Send(url).IsNetworkError));
        Assert.Empty(Traced("request"));
    }
}
