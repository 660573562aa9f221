using Zelq;

namespace SurfingInPool;

/// <summary>A button that stops the banks' slow-down, for one that leaves the ride while they come to rest.</summary>
public class DeleteTween : ButtonClickHandler
{
    protected override void OnButtonClick() => Tweens.KillById(Scene16minigame9.SlowDownId);
}
