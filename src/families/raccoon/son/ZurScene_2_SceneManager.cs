using Drosk;
using Zelq;

namespace RaccoonFamily;

/// <summary>Opens Zur's morning: he sleeps, a line is read over him, and the scene's table says what follows it.</summary>
public class ZurScene_2_SceneManager : Component
{
    public required PlaySounds _playSounds;

    [Plays("sleep_in_bed")]
    public required Tracks _zur;

    public required SkelStaticAnimations.Names _sleep;
    public required Scenes _nextScene;

    protected override void OnFirstFrame()
    {
        _zur.Set(_sleep.ToString(), loop: true);
        _playSounds.PlayName("kv-101");
    }

    public void NextScene() => Leaving.To(_nextScene);
}
