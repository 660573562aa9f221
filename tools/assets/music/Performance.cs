using System.Buffers.Binary;

namespace Mopples.Assets;

/// <summary>A MIDI key held for a time, in seconds.</summary>
public readonly record struct Note(int Key, double Start, double Length, int Force);

/// <summary>Notes on one instrument, played dry by fluidsynth. The pitch slides by <paramref name="Bend"/> semitones over them.</summary>
public sealed record Performance(Instrument Instrument, IReadOnlyList<Note> Notes, double Bend = 0)
{
    public const int WidestBend = 24;
    const double Tail = 3;

    public static readonly Package[] Packages = [Package.FluidSynth, Package.SoundFont];

    public float[] Render(Bench bench)
    {
        var (midi, wave) = (bench.NewFile("mid"), bench.NewFile("wav"));
        File.WriteAllBytes(midi, ToMidi());
        Package.FluidSynth.Run("-niq", "-R", 0, "-C", 0, "-g", .4, "-r", Samples.Rate, "-o", "synth.dynamic-sample-loading=1",
            "-o", "synth.default-soundfont=", "-O", "float", "-F", wave, Package.SoundFont.File, midi);
        var samples = bench.Load(wave);
        return samples.Peak() > 1e-4
            ? samples.Faded(0, .5)
            : throw new WorkshopException("an instrument is silent: its notes are out of its range");
    }

    byte[] ToMidi()
    {
        var channel = Instrument == Instrument.DrumKit ? 9 : 0;
        var end = Notes.Max(note => note.Start + note.Length);
        var events = new List<(double Time, int[] Bytes)>();
        if (channel == 0)
            events.AddRange((0, [0xB0, 0, Instrument.Bank]), (0, [0xC0, Instrument.Program]));
        if (Bend != 0)
        {
            events.AddRange((0, [0xB0 + channel, 101, 0]), (0, [0xB0 + channel, 100, 0]), (0, [0xB0 + channel, 6, WidestBend]));
            for (var time = 0.0; time < end; time += .005)
            {
                var wheel = 8192 + (int)(8191 * Bend / WidestBend * time / end);
                events.Add((time, [0xE0 + channel, wheel & 127, wheel >> 7]));
            }
        }
        // Releases are listed first, so that the stable sort lets go of a key before striking it again.
        events.AddRange(Notes.Select(note => (note.Start + note.Length * .96, new[] { 0x80 + channel, note.Key, 0 })));
        events.AddRange(Notes.Select(note => (note.Start, new[] { 0x90 + channel, note.Key, note.Force })));
        events.Add((end + Tail, [0xFF, 0x2F, 0]));

        var track = new List<byte>();
        var now = 0;
        var ticked = events.Select(item => (Tick: (int)Math.Round(item.Time * 1000), item.Bytes));
        foreach (var (tick, bytes) in ticked.OrderBy(item => item.Tick))
        {
            for (var shift = 21; shift >= 0; shift -= 7)
                track.Add((byte)((tick - now) >> shift & 127 | (shift > 0 ? 128 : 0)));
            track.AddRange(bytes.Select(value => (byte)value));
            now = tick;
        }
        var size = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(size, track.Count);
        // One track of 500 ticks a beat at the default tempo: a tick is a millisecond.
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 255, .. "MTrk"u8, .. size, .. track];
    }
}
