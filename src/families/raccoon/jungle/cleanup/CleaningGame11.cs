using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>Lets the wiping go on only while the tool in Dad's hand fits the current object; the wrong one says so.</summary>
public class CleaningGame11 : Component
{
    public const string KnifeTag = "knifeObstacle", MaulTag = "maulObstacle";

    public static CleaningGame11 Instance { get; private set; } = null!;

    public required ToolsController toolsController;
    public required MaskCameraGame11 painter;

    PlayingSound? wrongTool;

    /// <summary>The tool held fits the object that waits.</summary>
    public bool ToolFits => (EraserMiniGame11.Instance.currentObstacle, toolsController.currentTool) is
        (KnifeTag, tools.knife) or (MaulTag, tools.maul);

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => painter.Release();

    protected override void OnPhysicsStep()
    {
        if (ToolFits)
            painter.Process();
        // Said once, and again only when it is over, so that it is heard to its end. A press reaches the tools' buttons only after the
        // physics of its first frame, so until then it may be the very press that takes the right tool.
        else if (toolsController.currentTool != tools.none && Pointer.IsHeld && !Pointer.WasPressed && wrongTool?.IsPlaying() != true)
            wrongTool = AudioController.PlaySound("pbr-21", StreamGroup.FX);
    }
}
