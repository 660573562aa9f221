namespace Varnel.ChoosePanthersBirthday;

/// <summary>Brings the family to life one after another, so that they do not move in step.</summary>
public class CharactersController : SceneController
{
    /// <summary>Disabled in the scene.</summary>
    public required List<Animator> _characters;

    public void Set_RandomIdle() => StartRoutine(Delayed_RandomIdle());

    IEnumerator Delayed_RandomIdle()
    {
        foreach (var character in _characters)
        {
            yield return Wait.Seconds(Dice.Between(0.1f, 0.3f));
            character.Enabled = true;
        }
    }
}
