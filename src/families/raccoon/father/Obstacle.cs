using Zelq;

namespace SurfingInPool;

/// <summary>A thing afloat that drifts towards the rider with the banks, and slows and stops with them.</summary>
public class Obstacle : Component
{
    public Skrolvan parallax = null!;
    public float destroyPointX = -12;

    protected override void OnFirstFrame() => parallax = SceneObject.Tagged("parallax")[0].Get<Skrolvan>();

    protected override void OnFrame()
    {
        Transform.Position += (-Math.Abs(parallax.Speed) / 2.5f * Clock.Delta, 0, 0);
        if (Transform.Position.X <= destroyPointX)
            Owner.Destroy();
    }
}
