using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>The arrow that leads back to the walk once the clean-up is done.</summary>
public class ArrowScript : Component
{
    public required Scenes _scene18minigame12walk;

    protected override void OnEnable()
    {
        AudioControllerBase.Play("pbr-25", "||0.2", "pbn-" + Dice.Between(23, 26)).LikeVoice().Start();
        Gestures.TouchStarted.Listen(Tap);
    }

    protected override void OnDisable() => Gestures.TouchStarted.Unlisten(Tap);

    void Tap(Gesture gesture)
    {
        if (gesture.Picked?.Tag == "arrow")
            Leaving.To(_scene18minigame12walk);
    }
}
