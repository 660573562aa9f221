namespace Mopples.Content;

/// <summary>Answers a press on its object's collider: the face dips and springs back, and an event fires.</summary>
sealed class PressResponse : Component
{
    static readonly Clip dip = Clip.Once(0.35f, (pose, t) => pose.Self.Grow(Curve.At(t, (0, 0.84f), (0.55f, 1.06f), (1, 1))));

    /// <summary>What dips; nothing else may animate it.</summary>
    public SceneObject? Face;

    public BoundEvent Pressed = [];

    protected override void OnPress()
    {
        if (Face.IsAlive())
            (Face.Find<ClipPlayer>() ?? Face.Add<ClipPlayer>()).Play(dip);
        Pressed.Fire();
    }
}
