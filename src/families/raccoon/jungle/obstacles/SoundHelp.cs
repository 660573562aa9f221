using Zelq;

namespace RaccoonFamily;

/// <summary>Tells the child, once each, what to do next: cut the vines with the knife, or tap the bricks and the stones.</summary>
public class SoundHelp : Component
{
    public required SceneObject knife;
    public int lian = -1, brick = -1, rocks = -1;
    public bool lianComplete, brickComplete, rocksComplete;

    protected override void OnFrame()
    {
        if (!lianComplete && JungleCount.Reached(lian))
        {
            knife.Active = true;
            lianComplete = true;
            AudioController.PlaySound("kv-119", StreamGroup.FX);
        }
        if (!brickComplete && JungleCount.Reached(brick))
        {
            knife.Active = false;
            brickComplete = true;
            AudioController.PlaySound("mn_kv-78", StreamGroup.FX);
        }
        if (!rocksComplete && JungleCount.Reached(rocks))
        {
            knife.Active = false;
            rocksComplete = true;
            AudioController.PlaySound("mn_kv-78", StreamGroup.FX);
        }
    }
}
