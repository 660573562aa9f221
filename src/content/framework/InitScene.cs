using Zelq.SceneManagement;

namespace Mopples.Content;

/// <summary>The start scene. It shows nothing, and makes the objects that last for the whole run.</summary>
static class InitScene
{
    [Scene(SceneLoaderBase.zero_scene)]
    static void Build(Stage stage)
    {
        PauseCanvas.Build(stage);
        Reminder.Build(stage);

        var data = stage.Child(nameof(DataScript));
        var celebration = data.Child("WinEffects", active: false);
        celebration.Emitter(Particles.Firework, (-4, 1.5f), playing: true);
        celebration.Emitter(Particles.Firework, (4, 1.5f), playing: true);
        celebration.Emitter(Particles.Confetti, (0, -3), playing: true);
        data.Add(new DataScript { m_WinEffects = celebration });
    }
}
