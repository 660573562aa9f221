/*
 * Looks up a parent's animator by CharacterType and plays a named animation on it.
 */
namespace Varnel.Lisa.ChoosePinata;

/// <summary>Lisa's parents, who look at the album with her from the sofa.</summary>
public class CharactersController : SceneController
{
    [Plays("idle_sit")] public required Animator _papa;
    [Plays("idle_sit")] public required Animator _mama;

    /// <summary>
    /// Empty until Init has run, and a lookup before that throws; NONE throws even afterwards, as
    /// it gets no entry.
    /// </summary>
    Dictionary<CharacterType, Animator> _dictCharacters = [];

    public override void Init() => _dictCharacters = new() { [CharacterType.Papa] = _papa, [CharacterType.Mama] = _mama };

    public void SwitchAnimation(CharacterType characterType, string animationName) => Get_Character(characterType).Play(animationName);

    public Animator Get_Character(CharacterType characterType) => _dictCharacters[characterType];
}
