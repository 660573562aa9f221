using Zelq;

namespace RaccoonFamily;

/// <summary>
/// The clean-up: the objects of a stage come up one after the other, each lit by its first child, and each waits to be wiped clean
/// with its own tool. The painter <see cref="MaskCameraGame11"/> does the wiping.
/// </summary>
public class EraserMiniGame11 : Component
{
    /// <summary>The covered objects of one stage, in the order of wiping.</summary>
    public sealed class Data
    {
        public List<SceneObject> topObjects = [];
    }

    public static EraserMiniGame11 Instance { get; private set; } = null!;

    public string currentObstacle = "";
    public required List<Data> _topObject;
    public required List<SceneObject> background;
    public required MaskCameraGame11 painter;
    public int _flag, sceneIndex;
    bool _isPainting;

    public SceneObject Current => _topObject[sceneIndex].topObjects[_flag];

    /// <summary>The current object can be wiped, with the tool that its tag names.</summary>
    public bool WaitsForWipe => _isPainting && painter.painting && !painter.IsDone;

    /// <summary>The tool that the current object needs.</summary>
    public tools NeededTool => currentObstacle == CleaningGame11.MaulTag ? tools.maul : tools.knife;

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        AudioController.PlaySound("pbr-20", StreamGroup.FX);
        ChooseSceneSettings(SceneIndexSaver.sceneIndex);
        StartRoutine(gameStart());
    }

    public void ChooseSceneSettings(int index)
    {
        if (index is < 1 or > 6)
            return;
        sceneIndex = index - 1;
        background[sceneIndex].Active = true;
    }

    IEnumerator gameStart()
    {
        yield return Wait.Seconds(2.5f);
        yield return null;
        painter.SetPercentToShow(0.25f);
        painter.col = Current.Get<Collider>();
        currentObstacle = Current.Tag;
        Current.Transform.Children[0].Owner.Active = true;
        painter.countColliderStart = painter.coralColiders[sceneIndex].objects[_flag].colliders.Count;
        painter.SetScale(painter.countColliderStart * 0.015f);
        StartPainting();
    }

    public void StartPainting()
    {
        if (_isPainting)
            return;
        _isPainting = true;
        painter.painting = true;
        StartRoutine(WaitForCloseup());
    }

    IEnumerator WaitForCloseup()
    {
        painter.dust = Current;
        painter.ChooseParticleList();
        painter.Init();
        yield return Wait.Seconds(0.03f);
    }

    /// <summary>On to the next object of the stage.</summary>
    public void RePaint()
    {
        _isPainting = false;
        painter.painting = false;
        Current.Transform.Children[0].Owner.Active = false;
        _flag++;
        StartRoutine(gameStart());
    }
}
