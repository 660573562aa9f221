using Mopples.Engine;
using Zelq;

/// <summary>Something to eat by the way. Tapped, it flies into the father's hand and is eaten.</summary>
public class Food : Component
{
    const float Speed = 10, Reached = 0.1f;

    public required MoppleControllerG1 _controller;

    /// <summary>Followed while set; none at the start.</summary>
    public Transform? Arm;

    bool _inHand;
    Vec3 home, size;
    string layer = "";

    public event Action? OnHand;

    public SpriteRenderer Renderer => Get<SpriteRenderer>();

    /// <summary>It has reached his hand; it stays eaten until it is brought back.</summary>
    public bool IsEaten => _inHand;

    /// <summary>It lies where it was and can be tapped.</summary>
    public bool CanBeTaken => !_inHand && Arm is null;

    /// <summary>Puts an eaten item back where it was, to be eaten again.</summary>
    public void Restore()
    {
        Transform.KillTweens();
        (Transform.Position, Transform.LocalScale, Renderer.SortLayer) = (home, size, layer);
        (Arm, _inHand) = (null, false);
    }

    protected override void OnFirstFrame() => (home, size, layer) = (Transform.Position, Transform.LocalScale, Renderer.SortLayer);

    protected override void OnPress()
    {
        if (CanBeTaken && !_controller.IsEat)
            _controller.Eat(this);
    }

    protected override void OnFrame()
    {
        if (Arm is null)
            return;
        Transform.Position = Vec3.MoveTowards(Transform.Position, Arm.Position, Speed * Clock.Delta);
        if (!_inHand && Vec2.Distance(Transform.Position.XY, Arm.Position.XY) < Reached)
        {
            _inHand = true;
            OnHand?.Invoke();
        }
    }
}
