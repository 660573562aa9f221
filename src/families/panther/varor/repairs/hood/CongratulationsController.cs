/*
 * Ends the engine repair on screen: a single call scales the sign to its end size, starts the
 * particles and plays a sound, without waiting for them to finish.
 */
using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv.Repair_Hood;

/// <summary>The sign that says well done.</summary>
public class CongratulationsController : SceneController
{
    public required SceneObject _wellDone;
    public required ParticleEmitter _particles;
    public float _wellDone_EndScale = 0.5f;

    public void Activate()
    {
        _wellDone.Transform.Scale(_wellDone_EndScale, 0.2f);
        _particles.Play();
        AudioController.PlaySound("StarsSound");
    }
}
