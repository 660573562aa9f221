namespace Zelq.Utility;

/// <summary>Destroys its object some time after an event that a scene binds to <see cref="OnStart"/>.</summary>
public class DestroyWithDelay : Component
{
    public float seconds = 3;

    public void OnStart() => Owner.Destroy(seconds);
}
