namespace Mopples.Engine;

enum ContactKind { TriggerEnter, TriggerStay, TriggerExit, Collision }

/// <summary>Something that happened between two colliders in a physics step, to be told to both when the step is over.</summary>
readonly record struct Contact(ContactKind Kind, Collider A, Collider B)
{
    /// <summary>A collider that an earlier contact of the same step switched off meets nothing more.</summary>
    public void Report()
    {
        if (Kind != ContactKind.TriggerExit && !(A.IsRunning && B.IsRunning))
            return;
        Tell(A, B);
        Tell(B, A);
    }

    void Tell(Collider own, Collider other)
    {
        if (own.IsDestroyed || other.IsDestroyed)
            return;
        var carrier = own.Body?.Owner;
        Tell(own.Owner, other);
        if (carrier is not null && carrier != own.Owner)
            Tell(carrier, other);
    }

    void Tell(SceneObject listener, Collider other) =>
        listener.Tell(static (component, news) => component.Meet(news.Kind, news.other), (Kind, other));
}
