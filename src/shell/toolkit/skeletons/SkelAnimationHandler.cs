namespace Drosk;

/// <summary>An animation of a figure, and what follows when it is through.</summary>
public class SkelAnimationEvent
{
    public required string Name;
    public bool IsLoop;
    public BoundEvent EndEvent = [];
}

/// <summary>Plays entries of a table of animations on the <see cref="Tracks"/> of its object.</summary>
public class SkelAnimationHandler : Component
{
    public required SkelAnimationEvent[] _arrAnimations;

    Tracks Skeleton => Get<Tracks>();

    public int FindIndex(string name) => Array.FindIndex(_arrAnimations, entry => entry.Name == name);

    public void SetAnimation(string name) => SetAnimation(FindIndex(name));

    /// <summary>The entry's event fires at the end of every pass.</summary>
    public void SetAnimation(int index)
    {
        var entry = Entry(index, nameof(SetAnimation));
        Skeleton.Set(entry.Name, entry.IsLoop).Completed += entry.EndEvent.Fire;
    }

    /// <summary>Queues the entry. Its event fires only when another animation takes its place.</summary>
    public void AddAnimation(int index)
    {
        var entry = Entry(index, nameof(AddAnimation));
        Skeleton.Queue(entry.Name, entry.IsLoop).Ended += entry.EndEvent.Fire;
    }

    public void Pause() => Skeleton.Speed = 0;

    public void UnPause() => Skeleton.Speed = 1;

    public void PauseTimer(float seconds) => CallAfter(nameof(Pause), seconds);

    public void UnPauseTimer(float seconds) => CallAfter(nameof(UnPause), seconds);

    SkelAnimationEvent Entry(int index, string operation) =>
        _arrAnimations.ElementAtOrDefault(index) ?? throw new IndexOutOfRangeException($"{operation} | INDEX OUT OF RANGE");
}
