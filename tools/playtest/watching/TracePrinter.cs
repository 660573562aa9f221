/*
 * Listens to the trace from construction until Dispose, and writes each entry that passes the
 * filter to the given writer, which stays open for its owner.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mopples.Playtest;

/// <summary>Prints the trace as one JSON object a line, flushed at once.</summary>
sealed class TracePrinter : IDisposable
{
    /// <summary>
    /// Named literals let NaN and infinities be written as strings, where the serializer would
    /// otherwise throw.
    /// </summary>
    static readonly JsonSerializerOptions style = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly TextWriter output;
    readonly Func<TraceEntry, bool> wanted;

    public TracePrinter(TextWriter output, Func<TraceEntry, bool> wanted)
    {
        (this.output, this.wanted) = (output, wanted);
        Trace.Written += Print;
    }

    public void Dispose() => Trace.Written -= Print;

    void Print(TraceEntry entry)
    {
        if (!wanted(entry))
            return;
        // The time comes first in the line, rounded to milliseconds.
        var fields = new OrderedDictionary<string, object?> { ["t"] = Math.Round(entry.Time, 3) };
        foreach (var (name, value) in entry.Fields)
            fields[name] = value;
        // Keeps lines whole when entries come from several threads.
        lock (output)
        {
            output.WriteLine(JsonSerializer.Serialize(fields, style));
            output.Flush();
        }
    }
}
