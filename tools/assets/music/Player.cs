/*
 * Turns a stave into timed MIDI notes when constructed, and into stereo audio when rendered. The
 * constructor takes strokes in beats from the score, finds their keys through the instrument or
 * the chords beneath, and converts them to seconds. It needs a finished Score, whose chords and
 * tempo it reads.
 */
namespace Mopples.Assets;

/// <summary>Plays one stave of a score, at the loudness that suits its role whatever the instrument.</summary>
public sealed class Player
{
    /// <summary>
    /// The loudness in LUFS that Render brings the stave to, not an amplification.
    /// </summary>
    readonly double gain, pan;

    public Player(Stave stave, Score score)
    {
        var line = stave.Line;
        var (usualGain, usualPan) = stave.Role switch { "melody" => (0, 0), "bass" => (-6, 0), "backing" => (-7, -.35), _ => (-14, .35) };
        gain = usualGain + line.Number("gain", 0, -30, 12);
        pan = line.Number("pan", usualPan, -1, 1);
        var drums = stave.Role == "drums";
        var shift = drums ? 0 : 12 * (int)line.Number("octave", 0, -3, 3);
        var instrument = drums ? Instrument.DrumKit : Instrument.Named(line.Words[1], line.Place);

        var notes = new List<Note>();
        foreach (var stroke in score.StrokesOf(stave))
        {
            foreach (var name in stroke.Names)
            {
                if (stave.Role is "bass" or "backing" && name is not [>= 'A' and <= 'G', ..])
                {
                    // A stroke held over a change of chord is struck anew for each: four beats
                    // across two chords of two beats give two notes.
                    foreach (var (piece, chord) in score.UnderChords(stroke))
                        notes.AddRange(chord.Keys(name, stave.Role == "bass", stroke.Place).Select((key, i) => Play(key, piece, i)));
                    continue;
                }
                var key = instrument.Key(name, stroke.Place);
                notes.Add(Play(key, stroke, 0));
                if (!drums && score.UnderChords(stroke).Any(under => under.Piece.Length > 1.25 && under.Chord.Clashes(key)))
                    Clashes.Add($"{name} is held against the chord of bar {(int)(stroke.Start / score.BeatsInBar) + 1}");
            }
        }
        if (notes.Count == 0 || notes.Any(note => note.Key is < 0 or > 127))
            throw line.Place.Error($"the {stave.Role} has no notes, or notes beyond the keyboard");
        Performance = new(instrument, notes);

        // Leaning on the strong beats and rolling the chords keeps it from sounding like a machine.
        Note Play(int key, Stroke stroke, int finger)
        {
            // The count of notes so far adds -3 to 3, varying the force yet repeating exactly for
            // the same score.
            var force = stroke.Start % score.BeatsInBar == 0 ? 84 : stroke.Start % 1 == 0 ? 76 : 68;
            var start = score.TimeOf(stroke.Start);
            return new(key + shift, start + finger * .008, score.TimeOf(stroke.End) - start, force + notes.Count * 5 % 7 - 3);
        }
    }

    public Performance Performance { get; }
    public List<string> Clashes { get; } = [];

    public float[] Render(Bench bench)
    {
        // Peaking at 0 dB first keeps a faint render above the meter's -70 LUFS gate. One then
        // measured at -18 with a gain of -6 is raised 12 dB.
        var samples = Performance.Render(bench).WithPeak(0);
        return samples.Gained(gain - Meter.Loudness(samples)).Panned(pan);
    }
}
