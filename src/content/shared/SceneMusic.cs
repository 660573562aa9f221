using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Loops a tune under its scene. The same tune plays on unbroken from the scene before; any other gives way.</summary>
sealed class SceneMusic : Component
{
    public required string Tune;
    public required float Volume;

    // Early, so that a controller that starts a tune of its own has the last word.
    public override int HookOrder => -1;

    protected override void OnFirstFrame() => AudioControllerBase.PlayMusic(Tune, Volume);
}

/// <summary>The word that gives a scene its tune.</summary>
static class Scoring
{
    public static void Music(this Stage stage, string tune, float volume = 0.5f) =>
        stage.Add(new SceneMusic { Tune = tune, Volume = volume });
}
