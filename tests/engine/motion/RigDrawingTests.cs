/*
 * Samples the pixels of a two-part figure at rest, after a clip has turned its arm and moved it to
 * the front, and at half alpha.
 */
namespace Mopples.Tests;

public class RigDrawingTests : DrawingTest
{
    [GameFact]
    public void DrawsSlotsInOrderWhereTheirBonesAreAndFadesAsOne()
    {
        var skeleton = new Skeleton();
        skeleton.AddBone("body");
        skeleton.AddBone("arm", "body", (0, 1));
        skeleton.AddSlot("arm", "arm", new Attachment(Sprite.Square) { Offset = (1.5f, 0), Scale = (3, 1), Tint = Red });
        skeleton.AddSlot("body", "body", new Attachment(Sprite.Square) { Offset = Vec2.Zero, Scale = (2, 4), Tint = Blue });
        var raise = Clip.Once(1, (pose, _) =>
        {
            pose["arm"].Angle = 90;
            pose.PutInFront("arm", of: "body");
        });
        var rig = new Rig { Skeleton = skeleton };
        StartOnPaper(stage => stage.Child("Figure").With(rig, new Animator(("idle", Clip.Still), ("raise", raise))));
        AssertShows(((0.2f, 1.2f), Blue), ((2.5f, 1), Red), ((0, 3.5f), Paper));

        rig.Get<Animator>().Play("raise");
        Run(1);
        AssertShows(((0.2f, 1.2f), Red), ((2.5f, 1), Paper), ((0, 3.5f), Red));
        rig.Alpha = 0.5f;
        // The parts are merged before fading: red at half alpha over white paper gives (1, 0.5,
        // 0.5), while parts faded singly would let the blue body show through.
        AssertShows(((0.2f, 1.2f), new Color(1, 0.5f, 0.5f)));
    }
}
