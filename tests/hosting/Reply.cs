using System.Text;

namespace Mopples.Tests;

/// <summary>How a <see cref="LoopbackServer"/> answers. A text or bytes convert to a successful reply.</summary>
public sealed record Reply(int Code, byte[] Body, ReplyExtent Extent = ReplyExtent.Whole, bool ThenStalls = false)
{
    /// <summary>Hangs up without a word.</summary>
    public static Reply Refuse => new(0, [], ReplyExtent.Nothing);

    /// <summary>Keeps the line open and never answers.</summary>
    public static Reply Stall => Refuse with { ThenStalls = true };

    /// <summary>Reports success and sends bytes that mean nothing.</summary>
    public static Reply Garbage => Enumerable.Range(0, 4096).Select(i => (byte)(i * 197 + 131)).ToArray();

    public static implicit operator Reply(byte[] body) => new(200, body);
    public static implicit operator Reply(string body) => Encoding.UTF8.GetBytes(body);

    public static Reply Status(int code) => new(code, "Sorry"u8.ToArray());

    /// <summary>Promises the whole body, sends half and hangs up.</summary>
    public static Reply CutOff(Reply whole) => whole with { Extent = ReplyExtent.Half };

    /// <summary>Sends half of the body and then falls silent.</summary>
    public static Reply StallHalfway(Reply whole) => CutOff(whole) with { ThenStalls = true };

    /// <summary>The good reply spoilt in one way, for the rows of a theory.</summary>
    public static Reply Spoilt(ServerFault fault, Reply good) => fault switch
    {
        ServerFault.Refuses => Refuse,
        ServerFault.Stalls => Stall,
        ServerFault.StallsHalfway => StallHalfway(good),
        ServerFault.CutsOff => CutOff(good),
        ServerFault.NotFound => Status(404),
        ServerFault.Fails => Status(500),
        ServerFault.SendsNothing => "",
        _ => Garbage,
    };
}

public enum ReplyExtent { Whole, Half, Nothing }

public enum ServerFault { Refuses, Stalls, StallsHalfway, CutsOff, NotFound, Fails, SendsNothing, SendsGarbage }
