/// <summary>The large cloud that shows which toy the father is thinking of.</summary>
public class MainTipCloud : Component
{
    /// <summary>One for each toy, inactive until it is shown.</summary>
    public required SceneObject[] tip_icons;

    public void StartShowTip(int toy)
    {
        SetIcon(toy);
        ShowTip();
    }

    public void SetIcon(int toy) => tip_icons[toy].Active = true;

    public void ShowTip() => Transform.Scale(2, 0.5f).With(Ease.OutBack);

    public void HideTip(int toy)
    {
        Transform.Scale(Vec3.Zero, 0.5f).With(Ease.InBack);
        tip_icons[toy].Active = false;
    }

    protected override void OnFirstFrame() => Transform.LocalScale = Vec3.Zero;
}
