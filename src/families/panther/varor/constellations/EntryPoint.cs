/*
 * Frames the star scene with an opening and an ending. Sequence sets the camera, speaks, shows the
 * first constellation and turns touch on. From there ConstellationsController leads from picture
 * to picture and calls back after the last, which starts Completed to speak, save and switch to
 * the closing scene.
 */
using Zelq;

namespace Varnel.VarorVuv.Constellations;

/// <summary>The star game: the child traces four pictures in the night sky.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required InputController _inputController;
    public required CameraController _cameraController;
    public required ConstellationsController _constellationsController;

    public InputController InputController => _inputController;
    public CameraController CameraController => _cameraController;
    public ConstellationsController ConstellationsController => _constellationsController;

    public void Callback_AllConstellationCompleted() => StartRoutine(Completed());

    protected override void Dependences() => ConstellationsController.InjectDependences();

    protected override void Inits() => ConstellationsController.Init();

    protected override IEnumerator Sequence()
    {
        CameraController.Set_CameraSize(false);
        yield return Wait.Seconds(1);
        yield return Say("kv-76_STAR");
        ConstellationsController.Get_CurrentConstellation().Show_Intro();
        // Comes last, so that this sequence does not open touch before the spoken opening is over
        // and the first picture has been told to show.
        InputController.ActivateTouch();
    }

    protected override void Exits()
    {
        InputController.Exit();
        CameraController.Exit();
        ConstellationsController.Exit();
    }

    IEnumerator Completed()
    {
        yield return Wait.Seconds(1);
        yield return Say("kv-78_STAR");
        yield return Wait.Seconds(1);
        SaveAndSwitchTo(Scenes.VarorVuv_End);
    }
}
