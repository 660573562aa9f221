/*
 * Sets up the family's animations and their menus on the first frame, and shuts both down when the
 * scene is disabled. The story itself is only the staggered start of the idles and a second's
 * wait; the menus answer to clicks, independently of it.
 */
namespace Varnel.ChoosePanthersBirthday;

/// <summary>The panthers' menu, where every episode of theirs starts and ends.</summary>
public class EntryPoint : SceneEntryPoint
{
    public required CharactersController _charactersController;
    public required MenuController _menuController;

    public CharactersController CharacterController => _charactersController;
    public MenuController MenuController => _menuController;

    protected override void Inits()
    {
        CharacterController.Init();
        MenuController.Init();
    }

    protected override IEnumerator Sequence()
    {
        CharacterController.Set_RandomIdle();
        yield return Wait.Seconds(1);
    }

    protected override void Exits()
    {
        CharacterController.Exit();
        MenuController.Exit();
    }
}
