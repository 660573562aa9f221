namespace Mopples.Engine;

/// <summary>A component of a UI object. Scenes can put further objects straight into it.</summary>
public abstract class UiElement : Component, IParent
{
    public LayoutRect Layout => LayoutRect.Of(Owner);

    Transform? IParent.Holder => Transform;
}
