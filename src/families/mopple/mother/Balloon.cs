/*
 * Tells a drag from a tap by one flag: a drag that starts on this balloon sets isDrag, and the
 * touch-up that ends it clears the flag instead of popping. A tap without a drag swells the
 * balloon, then leaves a particle and hands it to BalloonsController, which destroys it and may
 * start a new wave.
 */
using Zelq;
using Zelq.Audio;

/// <summary>A party balloon: dragged, it follows the finger; tapped, it pops.</summary>
public class Balloon : TouchSubscriber
{
    public required Template balloon_pop_particle;
    public bool isDrag;
    public string[] pop_sounds = ["balloon_pop_1", "balloon_pop_2"];
    public string[] stretch_sounds = ["balloon_stretch_1", "balloon_stretch_2"];

    Body body = null!;
    bool popping;

    protected override void OnFirstFrame() => body = Get<Body>();

    protected override void OnDragStart(Gesture touch)
    {
        if (touch.Picked != Owner)
            return;
        isDrag = true;
        AudioController.PlaySound(Dice.Pick(stretch_sounds), StreamGroup.FX);
    }

    protected override void OnDrag(Gesture touch)
    {
        if (isDrag)
            body.MoveTo(touch.WorldPosition);
    }

    protected override void OnTouchUp(Gesture touch)
    {
        if (touch.Picked != Owner)
            return;
        if (isDrag)
        {
            isDrag = false;
            return;
        }
        if (popping)
            return;
        // Stays set, so that further taps during the 0.2 of swelling do not start a second pop.
        popping = true;
        Transform.Scale(1.2f, 0.2f).With(Ease.InBack).Then(() =>
        {
            balloon_pop_particle.Spawn(at: Transform.Position).Transform.Rotation = Transform.Rotation;
            AudioController.PlaySound(Dice.Pick(pop_sounds), StreamGroup.FX);
            BalloonsController.instance.DestoroyBalloon(this);
        });
    }
}
