/*
 * Lock arms the point with its collider on and its waiting colour. The pointer's entry only raises
 * OnPointComplete; Unlock, which shows the effect and later hides the object, is left to other
 * code. Lock does not show a hidden point again, so Enable is needed too.
 */
namespace Minigame2.TrickGestureSpace;

/// <summary>A point of a figure: a trigger that is passed, once, when the object named "Pointer" enters it.</summary>
public class Point : Component
{
    const float SecondsLit = 0.5f;

    public required ParticleEmitter unlockEffect;
    public required SpriteRenderer mainSprite;

    /// <summary>While it waits.</summary>
    public Color disableColor = Color.White;

    /// <summary>Once it is passed.</summary>
    public Color activeColor = Color.White;

    public event Action<Point>? OnPointComplete;

    public Vec3 GetPosition => Transform.Position;

    public void Initialize() => Enable();

    public void Enable() => Owner.Active = true;

    public void Disable() => Owner.Active = false;

    public void Lock()
    {
        // A Disable still pending from Unlock would otherwise hide the newly locked point up to
        // half a second later.
        CancelCalls(nameof(Disable));
        Get<Collider>().Enabled = true;
        unlockEffect.Stop();
        unlockEffect.Owner.Active = false;
        mainSprite.Color = disableColor;
    }

    public void Unlock()
    {
        unlockEffect.Owner.Active = true;
        unlockEffect.Play();
        mainSprite.Color = activeColor;
        CallAfter(nameof(Disable), SecondsLit);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name != nameof(Pointer))
            return;
        // Switched off before the event, so a second entry reports nothing until Lock switches it
        // on.
        Get<Collider>().Enabled = false;
        OnPointComplete?.Invoke(this);
    }
}
