using System.Runtime.CompilerServices;
using Zelq;

namespace Mopples.Tests;

/// <summary>The base of tests in which the game talks to real servers on this machine.</summary>
public abstract class OnlineTest : GameTest
{
    readonly List<LoopbackServer> servers = [];

    protected OnlineTest()
    {
        WebGet.Transport = LoopbackServer.Transport;
        Server = AddServer();
    }

    public static TheoryData<ServerFault> Faults => [.. Enum.GetValues<ServerFault>()];

    protected LoopbackServer Server { get; }

    protected LoopbackServer AddServer()
    {
        servers.Add(new LoopbackServer());
        return servers[^1];
    }

    /// <summary>Before the game starts: makes <see cref="Server"/> the host of every store.</summary>
    protected void SetHosts() => Resources.Substitute(nameof(ProductSettings), $$"""
        {
          "AndroidStoreHost": "{{Server.Host}}", "IosStoreHost": "{{Server.Host}}", "IosLookupHost": "{{Server.Host}}",
          "DynamicLinkHost": "links.example"
        }
        """);

    /// <summary>As RunUntil, keeping to real time while a server is at work. Time flies again while it only stalls.</summary>
    protected float RunOnlineUntil(
        Func<bool> condition, float deadline = 200, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(() =>
        {
            if (WebGet.InFlight > servers.Sum(server => server.Stalled))
                Thread.Sleep(1000 / Clock.FramesPerSecond);
            return condition();
        }, deadline, what);

    /// <summary>Runs until no request has been under way for a second.</summary>
    protected void RunUntilQuiet()
    {
        var lastBusy = Clock.RealTime;
        RunOnlineUntil(() =>
        {
            if (WebGet.InFlight > 0)
                lastBusy = Clock.RealTime;
            return Clock.RealTime - lastBusy > 1;
        }, what: "the last request to end");
    }

    public override void Dispose()
    {
        servers.ForEach(server => server.Dispose());
        base.Dispose();
    }
}
