/*
 * Chains each step of the scene to the one before: the walk to the table, putting the chest down,
 * the walk to the notebook, the camera move and the change of scene. Walks and the camera hand
 * over through the Then of a tween, the chest through a call timed from its animation's length.
 * Footsteps, sound 0, are started with each walk and stopped after it.
 */
using Drosk;
using Zelq;

namespace RaccoonFamily;

/// <summary>Zur carries the chest to his table, puts it down and goes to his notebook; the camera closes in on its screen.</summary>
public class RaccoonZurRoomGoToNotebook : Component
{
    /// <summary>
    /// Seconds cut from the end of the put-down animation: one of 2 seconds hands over at 1.5, and
    /// the walk then replaces its last half second.
    /// </summary>
    const float HandOverEarly = 0.5f;

    [Plays("Walking_with_thing_hand", "walk", "Put_the_chest_on_the_table", "idle")]
    public required Tracks _animatorZur;

    public required SkelStaticAnimations.Names _walkWithChestAnimationName, _walkAnimationName, _dropChestAnimationName, _animNameIdle;
    public required Transform _tablePoint, _notebookPoint;
    public required float _tableMoveTime, _notebookMoveTime;
    public required SceneObject _chestInHandsGO, _chestOnTableGO;

    /// <summary>The scene's camera, and one that is not running, set where the closing shot is.</summary>
    public required Camera _mainCamera, _doCamera;

    public required float _cameraMoveTime;
    public required Scenes _nextScene;

    /// <summary>The chest stands on the table.</summary>
    public bool ChestIsOnTable => _chestOnTableGO.Active;

    /// <summary>The camera is closing in.</summary>
    public bool IsClosingIn { get; private set; }

    PlaySounds Steps => Get<PlaySounds>();

    protected override void OnFirstFrame()
    {
        _animatorZur.Set(_walkWithChestAnimationName.ToString(), loop: true);
        MoveZurToTable();
        Steps.Play(0);
    }

    void MoveZurToTable() => _animatorZur.Transform.MoveLocal(_tablePoint.Position, _tableMoveTime).With(Ease.Linear).Then(() =>
    {
        Steps.StopSound(0);
        DropChest();
    });

    void DropChest()
    {
        var name = _dropChestAnimationName.ToString();
        CallAfter(nameof(RaccoonZurRoomGoToNotebook_Complete), _animatorZur.LengthOf(name) - HandOverEarly);
        _animatorZur.Set(name, loop: false);
    }

    void RaccoonZurRoomGoToNotebook_Complete()
    {
        // Both switches are made in one call, so the chest passes from hands to table within a
        // single frame.
        _chestInHandsGO.Active = false;
        _chestOnTableGO.Active = true;
        GoToNotebook();
    }

    void GoToNotebook()
    {
        _animatorZur.Set(_walkAnimationName.ToString(), loop: true);
        _animatorZur.Transform.MoveLocal(_notebookPoint.Position, _notebookMoveTime).With(Ease.Linear).Then(() =>
        {
            _animatorZur.Set(_animNameIdle.ToString(), loop: true);
            CameraMove();
        });
        Steps.Play(0);
    }

    void CameraMove()
    {
        Steps.StopSound(0);
        IsClosingIn = true;
        _mainCamera.Transform.Move(_doCamera.Transform.Position, _cameraMoveTime);
        // Runs as long as the move above, so position and size arrive together; this one alone
        // carries the change of scene.
        Tweens.To(_mainCamera, () => _mainCamera.Size, size => _mainCamera.Size = size, _doCamera.Size, _cameraMoveTime)
            .Then(() => Leaving.To(_nextScene));
    }

    public IEnumerator WaitAndDo(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }
}
