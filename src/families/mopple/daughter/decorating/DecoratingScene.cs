/*
 * Plays the mother's request once on the first frame, then repeats a shortened form of it until
 * the scene ends. Both use mom_sounds, whose entries are overwritten as the counts and cream level
 * read from component_counter reach their goals. The cake calls LoadNextScene when enough
 * decorations are on it, and the two sealed classes supply the line, stream, flag and following
 * scene.
 */
using Zelq;
using Zelq.Audio;

/// <summary>The mother asks for candles, fruit and cream, and keeps asking for whatever the cake still lacks.</summary>
public abstract class DecoratingScene(string fruitLine, StreamGroup hintGroup, string levelFlag, Scenes next) : Component
{
    /// <summary>With so many of a kind on the cake, the hints no longer mention it.</summary>
    const int Enough = 4;

    /// <summary>
    /// Slices of mom_sounds with the end excluded: 3..7 covers entries 3 to 6, the last of them
    /// fruitLine. Adding or moving an entry there means changing these too.
    /// </summary>
    static readonly Range greeting = 0..2, candlePart = 2..3, fruitPart = 3..7, creamPart = 7..10;

    public enum Stages { DoNothing, stage_1, stage_2, stage_3, stage_4, stage_5, stage_6 }

    public Stages current_stage;
    public required CakeController component_counter;

    readonly string[] mom_sounds = ["mv-15", "||0.5", "mv-21", "||0.2", "mv-16", "||0.2", fruitLine, "||0.1", "mv-17", "mv-19"];

    public void LoadNextScene() => CallAfter(nameof(StartNextScene), 0.5f);

    protected override void OnFirstFrame()
    {
        current_stage = Stages.stage_1;
        AudioController.PlaySound(mom_sounds);
        CallAfter(nameof(StartCourCheckSpeak), 10);
    }

    void StartCourCheckSpeak() => StartRoutine(CheckSpeak());

    /// <summary>
    /// The first hint comes 10 + 5 = 15 seconds after the first frame, later ones every 7.7 + 5 =
    /// 12.7 seconds.
    /// </summary>
    IEnumerator CheckSpeak()
    {
        while (true)
        {
            yield return Wait.Seconds(5);
            HelpSoundChooer();
            yield return Wait.Seconds(7.7f);
        }
    }

    void HelpSoundChooer()
    {
        AudioControllerBase.Release(leave_music: true);
        Silence(greeting);
        if (component_counter.Candle_count >= Enough)
            Silence(candlePart);
        if (component_counter.Banana_count >= Enough)
            Silence(fruitPart);
        if (component_counter.Cream_line >= 1)
            Silence(creamPart);
        AudioController.PlaySound(mom_sounds, hintGroup);
    }

    /// <summary>
    /// Overwrites in place, so the array keeps its length and the ranges stay valid. A silenced
    /// part does not come back.
    /// </summary>
    void Silence(Range part) => mom_sounds.AsSpan(part).Fill("||0.001");

    void StartNextScene()
    {
        Prefs.SetInt(levelFlag, 1);
        TimedSwitch.To(next);
    }
}

/// <summary>Decorates the daughter's cake.</summary>
public sealed class kv_g2_s4() : DecoratingScene("mv-20", StreamGroup.FX, "Kv_g3", Scenes.kv_g3_s1)
{
    public static kv_g2_s4 instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}

/// <summary>Decorates the father's cake.</summary>
public sealed class leo17_4() : DecoratingScene("mv-18", StreamGroup.VOICE, "Leo_g4", Scenes.leo18_0)
{
    public static leo17_4 instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
