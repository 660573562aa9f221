using Zelq;
using Zelq.Audio;

/// <summary>A sheet on the table. The clean one flies to Tilsa's hand; any other is held up for her to say what is wrong with it.</summary>
public class TakePaper : TouchSubscriber
{
    const float Flight = 0.5f, ShownScale = 2.5f;

    public bool isClearPaper;
    public Vec2 moveToPosition = Vec2.Zero;
    public Vec3 startPos;

    /// <summary>A wrong sheet is away from the table, or the clean one has been taken; either way a tap does nothing.</summary>
    public bool isMoved;

    SpriteRenderer spriteRenderer = null!;

    public bool IsTaken => isClearPaper && isMoved;

    public void ManualClick()
    {
        if (mj_g6_s1.instance.current_stage != mj_g6_s1.Stages.stage_1 || isMoved)
            return;
        if (isClearPaper)
            ToTheHand();
        else
            HoldUp();
    }

    protected override void OnFirstFrame()
    {
        startPos = Transform.Position;
        spriteRenderer = Get<SpriteRenderer>();
    }

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked == Owner)
            ManualClick();
    }

    // Taken once: a second tap, or a toy pushed off it during the flight, would sit the children down twice.
    void ToTheHand()
    {
        isMoved = true;
        var scene = mj_g6_s1.instance;
        scene.StopRepeaterPaper();
        AudioController.PlaySound("list_bymagi", StreamGroup.FX);
        var hand = scene.tilsa_left_hand;
        Transform.SetParent(null);
        var target = hand.Position - new Vec3(0, 0.5f, 0);
        Transform.SetParent(hand);
        spriteRenderer.SortOrder = 7;
        Transform.Move(target, Flight).With(Ease.OutBack).Then(scene.Stage_2);
    }

    void HoldUp()
    {
        isMoved = true;
        spriteRenderer.SortOrder = 10;
        Transform.Move(moveToPosition, Flight).With(Ease.OutBack);
        Transform.Scale(ShownScale, Flight).Then(() =>
        {
            var seconds = mj_g6_s1.instance.TilsaSayWhenGetWrongPaper();
            Tweens.After(seconds, PutBack).For(this);
        });
    }

    void PutBack()
    {
        Transform.Move(startPos, Flight).With(Ease.OutBack);
        Transform.Scale(1, Flight).Then(() =>
        {
            isMoved = false;
            spriteRenderer.SortOrder = 0;
        });
    }
}
