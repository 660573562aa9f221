/*
 * Turns the words of a score into the numbers MIDI wants. Named looks a preset up by its place in
 * a table, and Key then gives the key to strike, reading the name as a drum on DrumKit and as a
 * pitch on any other preset. Both throw an error at the place in the source when a name is
 * unknown. The tables are positional, so their order is data.
 */
namespace Mopples.Assets;

/// <summary>A preset of the General MIDI sound font, and the names by which sources call presets and drums.</summary>
public readonly record struct Instrument(int Bank, int Program)
{
    /// <summary>
    /// Compared by value to mark the drums: Performance then plays on channel 9 and sends no bank
    /// or program.
    /// </summary>
    public static readonly Instrument DrumKit = new(128, 0);

    /// <summary>
    /// A name's index is its program in bank 0, so an insertion or removal renumbers all that
    /// follow. The rows hold eight each: violin opens the sixth and is 40.
    /// </summary>
    static readonly string[] programs = Names("""
        piano bright-piano electric-grand honky-tonk electric-piano electric-piano-2 harpsichord clavinet
        celesta glockenspiel music-box vibraphone marimba xylophone tubular-bells dulcimer
        organ percussive-organ rock-organ church-organ reed-organ accordion harmonica bandoneon
        guitar steel-guitar jazz-guitar clean-guitar muted-guitar overdriven-guitar distorted-guitar guitar-harmonics
        acoustic-bass finger-bass pick-bass fretless-bass slap-bass slap-bass-2 synth-bass synth-bass-2
        violin viola cello contrabass tremolo-strings pizzicato harp timpani
        strings slow-strings synth-strings synth-strings-2 choir oohs synth-voice orchestra-hit
        trumpet trombone tuba muted-trumpet french-horn brass synth-brass synth-brass-2
        soprano-sax alto-sax tenor-sax baritone-sax oboe english-horn bassoon clarinet
        piccolo flute recorder pan-flute bottle shakuhachi whistle ocarina
        square-lead saw-lead calliope chiff charang voice-lead fifths bass-lead
        fantasia warm-pad polysynth space-voice bowed-glass metal-pad halo sweep
        ice-rain soundtrack crystal atmosphere brightness goblins echo-drops star-theme
        sitar banjo shamisen koto kalimba bagpipe fiddle shanai
        tinkle-bell agogo steel-drums woodblock taiko melodic-tom synth-drum reverse-cymbal
        fret-noise breath seashore birds telephone helicopter applause gunshot
        """);

    /// <summary>
    /// Presets outside bank 0, which an index alone cannot express. church-bell shares program 14
    /// with tubular-bells, but in bank 8.
    /// </summary>
    static readonly Dictionary<string, Instrument> variations = new()
    {
        ["church-bell"] = new(8, 14),
        ["ukulele"] = new(8, 24),
        ["mandolin"] = new(16, 25),
    };

    const int FirstDrum = 27;

    /// <summary>
    /// Listed in key order without gaps, from FirstDrum up: kick has index 9 and so key 36, and
    /// surdo ends the list at 87.
    /// </summary>
    static readonly string[] drums = Names("""
        zap slap scratch scratch-2 sticks square-click metronome metronome-bell soft-kick kick rim snare clap snare-2
        floor-tom hat floor-tom-2 pedal-hat low-tom open-hat tom tom-2 crash high-tom ride china ride-bell tambourine splash cowbell
        crash-2 vibraslap ride-2 bongo low-bongo muted-conga conga low-conga timbale low-timbale agogo low-agogo cabasa maracas
        whistle long-whistle guiro long-guiro claves block low-block cuica low-cuica muted-triangle triangle shaker sleigh-bells
        bell-tree castanets muted-surdo surdo
        """);

    public static Instrument Named(string name, Place place) =>
        Array.IndexOf(programs, name) is >= 0 and var program ? new(0, program)
        : variations.TryGetValue(name, out var variation) ? variation
        : throw place.Error($"unknown instrument '{name}'; there are: {string.Join(' ', programs.Concat(variations.Keys))}");

    /// <summary>The MIDI key of a drum's name on the kit, or of a pitch such as C4 (middle C) or F#5 on anything else.</summary>
    public int Key(string name, Place place)
    {
        if (this == DrumKit)
        {
            return Array.IndexOf(drums, name) is >= 0 and var drum
                ? FirstDrum + drum
                : throw place.Error($"unknown drum '{name}'; there are: {string.Join(' ', drums)}");
        }
        // The last character is the octave and all before it the letter with any sharp or flat. C4
        // gives 12 * (4 + 1) + 0 = 60.
        return name is [.. var letter, >= '0' and <= '8' and var octave] && Chord.Semitone(letter) is { } semitone
            ? 12 * (octave - '0' + 1) + semitone
            : throw place.Error($"'{name}' is not a note such as C4, F#5 or Bb3");
    }

    static string[] Names(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
