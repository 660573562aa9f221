/*
 * Runs the figures at the party table: Init starts the looping clips of the father and the
 * daughter, and the mother's clips begin with her walk. The scene's entry point waits on that walk
 * and otherwise sets clips itself through PlayAnimation and the exposed tracks.
 */
using Drosk;

namespace Varnel.AuntLeyla.Cake;

/// <summary>Leyla, Varor and Lisa at the party table.</summary>
public class CharactersController : SceneController
{
    public required SceneObject _mama;
    [Plays("walk", "idle", "joi", "Zur_blowing_heavily_blowing_candles_once")] public required Tracks _mama_SA;
    [Plays("Stand_with_object_your_hand")] public required Tracks _papa_SA;
    [Plays("idle", "play_pipe", "joi")] public required Tracks _daughter_SA;
    public required Transform _point_MamaTable;

    List<Tracks> _skeletons = [];

    public SceneObject Mama => _mama;
    public Tracks Mama_SA => _mama_SA;
    public Tracks Papa_SA => _papa_SA;
    public Tracks Daughter_SA => _daughter_SA;
    public Transform Point_MamaTable => _point_MamaTable;

    /// <summary>Leyla is on her way to the table.</summary>
    public bool IsMamaWalking { get; private set; }

    public override void Init()
    {
        _skeletons = [_mama_SA, _papa_SA, _daughter_SA];
        PlayAnimation(_papa_SA, "Stand_with_object_your_hand", true);
        PlayAnimation(_daughter_SA, "idle", true);
    }

    public void PlayAnimation(Tracks skeletonAnimation, string animationName, bool isLoop) => skeletonAnimation.Set(animationName, isLoop);

    /// <summary>
    /// Starts the walk without making the caller wait; a caller that must go on only after her
    /// arrival yields Delayed_Move instead.
    /// </summary>
    public void Move_MamaTotable(float moveDuration) => StartRoutine(Delayed_Move(moveDuration));

    public IEnumerator Delayed_Move(float moveDuration)
    {
        IsMamaWalking = true;
        PlayAnimation(_mama_SA, "walk", true);
        // The move runs on by itself, so the wait below lasts the same moveDuration: with a
        // shorter one she would glide to the table in her idle clip.
        _mama.Transform.Move(_point_MamaTable.Position, moveDuration);
        yield return Wait.Seconds(moveDuration);
        PlayAnimation(_mama_SA, "idle", true);
        IsMamaWalking = false;
    }
}
