namespace Mopples.Engine;

public abstract partial class Component
{
    /// <summary>
    /// A collider of this object, or of its <see cref="Body"/>, began to overlap another, and one of the two is a trigger.
    /// Like the other contact hooks, it also reaches a disabled component.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later physics step of that overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They have parted, or one was switched off. The destruction of either ends an overlap in silence.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders met, one of them on a dynamic <see cref="Body"/>.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    internal void Meet(ContactKind kind, Collider other)
    {
        switch (kind)
        {
            case ContactKind.TriggerEnter:
                OnTriggerEnter(other);
                break;
            case ContactKind.TriggerStay:
                OnTriggerStay(other);
                break;
            case ContactKind.TriggerExit:
                OnTriggerExit(other);
                break;
            case ContactKind.Collision:
                OnCollisionEnter(other);
                break;
        }
    }
}
