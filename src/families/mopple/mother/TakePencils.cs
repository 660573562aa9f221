/*
 * Moves a bundle of pencils to Tilsa's hand when it is tapped or when a toy pushed off it calls
 * ManualClick; each landing is reported to mj_g6_s1, which counts them.
 */
using Zelq;
using Zelq.Audio;

/// <summary>A bundle of pencils. While Tilsa asks for pencils, a tap sends it into her hand.</summary>
public class TakePencils : TouchSubscriber
{
    public Vec3 MoveToPosition;
    public bool is_taped;

    SpriteRenderer spriteRenderer = null!;

    public void ManualClick()
    {
        var scene = mj_g6_s1.instance;
        // Comes before the stage check, so even a tap that takes nothing stops the reminder.
        scene.StopRepeaterPencils();
        if (scene.current_stage != mj_g6_s1.Stages.stage_3 || is_taped)
            return;
        Transform.SetParent(null);
        MoveToPosition = scene.tilsa_left_hand.Position;
        spriteRenderer.SortLayer = DrawOrder.DefaultLayer;
        spriteRenderer.SortOrder = 8;
        Transform.SetParent(scene.tilsa_left_hand);
        Transform.Move(MoveToPosition, 0.5f).With(Ease.InExpo).Then(scene.TilsaSayWhenGetPencil);
        // Set at the tap, not at the landing, so that a second tap in mid-flight cannot count the
        // bundle twice.
        is_taped = true;
        AudioController.PlaySound("karandash", StreamGroup.FX);
    }

    protected override void OnFirstFrame() => spriteRenderer = Get<SpriteRenderer>();

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked == Owner)
            ManualClick();
    }
}
