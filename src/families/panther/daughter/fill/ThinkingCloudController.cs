/*
 * Shows the picture that the FillersPanel hands over at the start of each turn. The scene's
 * EntryPoint shows and hides the cloud by scale alone, without switching its object off. Instance
 * is set on creation, as the panel uses it from its first frame.
 */
namespace Varnel.Lisa.FillPinata;

/// <summary>The thought that shows which treat goes into the pinata next.</summary>
public class ThinkingCloudController : Component
{
    const float GrowTime = 0.5f;

    public static ThinkingCloudController Instance { get; private set; } = null!;

    public required Transform _cloud;
    public required SpriteRenderer _renderer;

    /// <summary>
    /// Already true when growth begins, and still true until a shrink reaches zero.
    /// </summary>
    public bool IsShown => _cloud.LocalScale.X > 0;

    public void ShowCloud() => _cloud.Scale(1, GrowTime);

    public void HideCloud(bool isNeedAnimation)
    {
        if (isNeedAnimation)
            _cloud.Scale(0, GrowTime);
        else
            _cloud.LocalScale = Vec3.Zero;
    }

    public void Set_Data(Sprite sprite) => _renderer.Sprite = sprite;

    public void Exit()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }

    protected override void OnCreate() => Instance = this;
}
