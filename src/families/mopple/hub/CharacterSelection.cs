using Zelq;
using Zelq.Audio;

/// <summary>Hands over from the choice screen to a story with an opening line, and back again with a closing one.</summary>
public class CharacterSelection : Component
{
    const int StoryEnded = 15;

    static readonly Scenes[] firstScenes = [Scenes.kv_g1_s1, Scenes.mj_g6_s1, Scenes.gee_g10_s1, Scenes.Leo15_0];

    /// <summary>A background for each value of <see cref="GlobalVariables.birthday_id"/>, all inactive.</summary>
    public required SceneObject[] bgs;

    public int bg_id;

    /// <summary>The line for each value of <see cref="GlobalVariables.birthday_id"/>.</summary>
    public static IReadOnlyList<string> Lines { get; } = ["kv-2", "kv-18", "kv-39", "kv-60", "kv-77", "mv-66", "j-15", "dv-43"];

    public void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    public void LoadNextScene() =>
        TimedSwitch.To(bg_id >= 0 && bg_id < firstScenes.Length ? firstScenes[bg_id] : Scenes.ChoosBithday);

    protected override void OnCreate()
    {
        bg_id = GlobalVariables.birthday_id;
        bgs.ElementAtOrDefault(bg_id)?.Active = true;
    }

    protected override void OnFirstFrame()
    {
        if (Lines.ElementAtOrDefault(bg_id) is not { } line)
        {
            Log.Info("switch bg_id error");
            CallAfter(nameof(StartNextScene), PlayingSound.Empty);
            return;
        }
        if (bg_id >= firstScenes.Length)
            bg_id = StoryEnded;
        CallAfter(nameof(StartNextScene), AudioController.PlaySound(line, StreamGroup.VOICE));
    }
}
