namespace Varnel.VarorVuv.Barbecue;

/// <summary>Those who sit in the background, and now chat, now listen.</summary>
public class MiscCharactersController : SceneController
{
    public required List<Animator> _characters;

    public override void Init() => StartRoutine(Cicle_Animations());

    IEnumerator Cicle_Animations()
    {
        while (true)
        {
            foreach (var sitter in _characters.Shuffle())
            {
                sitter.Play(Dice.Between(0, 2) == 1 ? "idle_sit" : "idle_sit_talk");
                yield return Wait.Seconds(Dice.Between(0.1f, 0.5f));
            }
            yield return Wait.Seconds(Dice.Between(1f, 3f));
        }
    }
}
