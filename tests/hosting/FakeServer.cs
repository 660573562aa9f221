using System.Text;
using System.Threading.Tasks;

namespace Mopples.Tests;

/// <summary>Takes the network's place: every request waits until the test answers it.</summary>
sealed class FakeServer : IWebTransport
{
    readonly Dictionary<string, TaskCompletionSource<WebReply>> waiting = [];

    public FakeServer() => WebGet.Transport = this;

    public Task<WebReply> Get(Uri address, IReadOnlyDictionary<string, string> headers, CancellationToken cancellation) =>
        (waiting[address.OriginalString] = new TaskCompletionSource<WebReply>()).Task;

    /// <summary>The game sees the answer on its next frame.</summary>
    public void Answer(string url, string body, int status = 200)
    {
        Assert.True(waiting.Remove(url, out var request), $"Nobody asked for {url}");

        // Away from the test runner's synchronisation context, the download runs to its end inside the call.
        var reply = new WebReply(status, new MemoryStream(Encoding.UTF8.GetBytes(body)));
        var server = new Thread(() => request.SetResult(reply));
        server.Start();
        server.Join();
    }
}
