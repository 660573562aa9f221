/*
 * Keys by which CharactersController finds a parent's animator.
 */
namespace Varnel.Lisa.ChoosePinata;

public enum CharacterType { NONE, Papa, Mama }
