using Drosk;

namespace Varnel.Lisa.Clown;

/// <summary>The guests watching the show, who cheer after every trick.</summary>
public class MiscCharactersController : SceneController
{
    /// <summary>The object also carries a <see cref="PlaySounds"/> of cheers.</summary>
    [Plays("idle", "joy")] public required List<Animator> _characters;

    public override void Init()
    {
        foreach (var _ in _characters)
        {
        }
    }

    public void PlayAnimation(string animationName) => StartRoutine(Delayed_PlayAnimation(animationName));

    public IEnumerator Delayed_PlayAnimation(string animationName)
    {
        foreach (var character in _characters.Shuffle())
        {
            var pause = Dice.Between(0.1f, 0.3f);
            character.Play(animationName);
            if (animationName == "joy")
                Get<PlaySounds>().PlayRandomFromAllList();
            yield return Wait.Seconds(pause);
        }
    }
}
