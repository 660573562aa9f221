namespace Varnel.VarorVuv.Barbecue;

/// <summary>Those who sit in the background, and now chat, now listen.</summary>
public class MiscCharactersController : SceneController
{
    [Plays("idle_sit", "idle_sit_talk")]
    public required List<Animator> _characters;

    public override void Init() => StartRoutine(Cicle_Animations());

    IEnumerator Cicle_Animations() => SeatedChatter.Cycle(_characters);
}
