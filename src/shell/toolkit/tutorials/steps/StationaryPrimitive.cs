namespace Zelq_Tutorials;

/// <summary>A step that leaves all motion to the finger's animation, and lasts as long as that does.</summary>
public abstract class StationaryPrimitive<TSelf>(Vec3 position) : TutorialPrimitive<TSelf> where TSelf : StationaryPrimitive<TSelf>
{
    protected abstract float Length { get; }

    /// <summary>Makes the finger follow the transform.</summary>
    public virtual TSelf SetParent(Transform parent) => OnUpdate(() => finger.Transform.Position = parent.Position);

    protected override Tween CreateTweens()
    {
        finger.Transform.Position = position;
        return Configured(Tweens.Timer(Length));
    }

    /// <summary>Puts the finger under the transform whenever the step starts.</summary>
    protected TSelf Adopted(Transform parent) => OnStart(() => finger.Transform.SetParent(parent));
}
