/// <summary>The small cloud that shows which toy a child at the table is thinking of.</summary>
public class TipCloud : Component
{
    public required SpriteRenderer tip_icon;
    public int current_answer_id;

    public void StartShowTip(int toy)
    {
        current_answer_id = toy;
        SetIcon();
        CallAfter(nameof(ShowTip), Dice.Between(0.5f, 1));
    }

    public void SetIcon() => tip_icon.Sprite = kv_g4_s1.instance!.tip_sprites[current_answer_id];

    public void ShowTip() => Transform.Scale((1.2f, 1.2f, 1), 0.5f).With(Ease.OutBack);

    public void StartHideTip()
    {
        // A quick choice can come before this cloud has appeared, and then it must not appear at all.
        CancelCalls(nameof(ShowTip));
        CallAfter(nameof(HideTip), Dice.Between(0, 0.2f));
    }

    public void HideTip() => Transform.Scale(Vec3.Zero, 0.5f).With(Ease.InBack);

    protected override void OnFirstFrame() => Transform.LocalScale = Vec3.Zero;
}
