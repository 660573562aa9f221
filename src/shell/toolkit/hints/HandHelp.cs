/// <summary>Moves a hand once along its way points, pressing at each.</summary>
public class HandHelp : Component
{
    const float PressSeconds = 0.2f;

    public required Sprite hand;
    public required Sprite handPress;
    public required SceneObject handHelper;
    public required Transform[] wayPoints;
    public required float handMooveTime;

    protected override void OnFirstFrame() => StartRoutine(Walk());

    IEnumerator Walk()
    {
        var picture = handHelper.Get<SpriteRenderer>();
        foreach (var point in wayPoints)
        {
            // The pressed picture comes only when the move has ended, so the hand glides
            // unpressed.
            handHelper.Transform.Move(point.Position, handMooveTime).With(Ease.OutQuad).Then(() => picture.Sprite = handPress);
            // The wait spans the move and the press: with handMooveTime 1, the hand presses at 1
            // and lifts at 1.2 seconds.
            yield return Wait.Seconds(handMooveTime + PressSeconds);
            picture.Sprite = hand;
        }
    }
}
