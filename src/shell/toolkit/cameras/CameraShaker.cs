/*
 * Tweens the object's transform for the given duration, with fixed settings in one method and the
 * fields' values in the other.
 */
namespace Drosk;

/// <summary>Shakes the camera that it is on.</summary>
public class CameraShaker : Component
{
    public float _strength;
    public int _vibration;
    public float _randomness;

    public void StartShake(float duration) => Transform.Shake(duration, strength: 3, perSecond: 10, randomness: 90);

    public void StartShakeSetup(float duration) => Transform.Shake(duration, _strength, _vibration, _randomness);
}
