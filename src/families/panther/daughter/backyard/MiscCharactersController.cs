namespace Varnel.Lisa.Backyard;

/// <summary>The guests, who come to life out of step, and run to the sweets when the pinata bursts.</summary>
public class MiscCharactersController : SceneController
{
    /// <summary>Switched off in the scene, so that each starts on a moment of its own.</summary>
    [Plays("walk", "joy")] public required List<Animator> _characters;

    /// <summary>One place by the sweets for each guest, in the same order.</summary>
    public required List<Transform> _points;

    public bool IsRunningToFillers { get; private set; }

    public override void Init() => StartRoutine(Delayed_RandomIdle());

    public IEnumerator Delayed_RandomIdle()
    {
        foreach (var character in _characters.Shuffle())
        {
            character.Enabled = true;
            yield return Wait.Seconds(Dice.Between(0.1f, 0.3f));
        }
    }

    public void MoveToFillers() => StartRoutine(Delayed_MoveToFillers());

    public IEnumerator Delayed_MoveToFillers()
    {
        IsRunningToFillers = true;
        for (var i = 0; i < _characters.Count; i++)
        {
            StartRoutine(Delayed_Move(_characters[i], _points[i]));
            yield return Wait.Seconds(0.3f);
        }
    }

    public IEnumerator Delayed_Move(Animator character, Transform point)
    {
        character.Play("walk");
        yield return Wait.Seconds(0.1f);
        character.Transform.Move(point.Position, 1);
        yield return Wait.Seconds(1);
        character.Play("joy");
    }
}
