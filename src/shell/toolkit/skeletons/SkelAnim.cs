namespace Drosk;

/// <summary>One of the story animations, and what follows when it completes.</summary>
public class AnimationSetup
{
    public required SkelStaticAnimations.Names AnimationName;
    public bool IsLoop;
    public BoundEvent EventOnComplete = [];
}

/// <summary>
/// Plays story animations by number. Whatever completes on the figure afterwards fires the event of the entry played last.
/// </summary>
public class SkelAnim : Component
{
    public required AnimationSetup[] _arrAnimations;

    int _index;
    bool listening;

    public void PlaySkelAnimationByIndex(int index)
    {
        if (_arrAnimations.ElementAtOrDefault(index) is not { } entry)
            return;
        _index = index;
        var tracks = Get<Tracks>();
        tracks.Set(entry.AnimationName.ToString(), entry.IsLoop);
        if (!listening)
            tracks.Completed.Listen(OnComplete);
        listening = true;
    }

    void OnComplete(Playback _) => _arrAnimations[_index].EventOnComplete.Fire();
}
