namespace PromoPlugin;

/// <summary>A decoration that spins with the strip.</summary>
public class RotatableObject : Component, IMovable
{
    /// <summary>In degrees for each frame.</summary>
    public float speed;
    public float acceleration = 1;

    public void SetSpeed(float speed) => this.speed = acceleration * speed;

    protected override void OnCreate()
    {
        if (Transform is LayoutRect)
            SetSpeed(speed);
        else
            Enabled = false;
    }

    protected override void OnFrame() => Transform.LocalAngle += speed;
}
