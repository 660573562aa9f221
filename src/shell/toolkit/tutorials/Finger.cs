namespace Zelq_Tutorials;

/// <summary>A pooled hand that one tutorial at a time holds.</summary>
public class Finger : Component
{
    public required Tracks skeleton;

    public bool isAvaliable { get; private set; } = true;

    public void Pause() => skeleton.Speed = 0;

    public void Resume() => skeleton.Speed = 1;

    public void Hide() => Owner.Active = false;

    public void Show() => Owner.Active = true;

    /// <summary>Also leaves any parent that a step gave it, which might hide it from the next tutorial.</summary>
    public void Release()
    {
        isAvaliable = true;
        Hide();
        Transform.SetParent(null);
    }

    public void Ocupy() => isAvaliable = false;

    /// <summary>Plays one animation and then the other; only the last of them can loop.</summary>
    public void SetAnimation(FingerAnimations anim, FingerAnimations anim2, bool loop) =>
        SetAnimation(anim.ToString(), anim2 == FingerAnimations.None ? "" : anim2.ToString(), loop);

    /// <inheritdoc cref="SetAnimation(FingerAnimations, FingerAnimations, bool)"/>
    public void SetAnimation(string anim, string anim2, bool loop) => FingerUtils.SetSkelAnimation(skeleton, anim, anim2, loop: loop);
}
