using Zelq;

namespace SurfingInPool;

/// <summary>An animal on the bank, which ducks down into the grass and pops up again, at a pace of its own.</summary>
public class AnimalScript : Component
{
    /// <summary>How far it ducks, and how long that takes.</summary>
    public const float Depth = 1, Seconds = 0.5f;

    public bool isHide;
    BoxCollider animalCol = null!;

    protected override void OnFirstFrame()
    {
        animalCol = Get<BoxCollider>();
        CallRepeating(nameof(HideShowAnimal), 1, Dice.Between(2.5f, 4f));
    }

    public void HideShowAnimal()
    {
        isHide = !isHide;
        Transform.MoveLocalY(Transform.LocalPosition.Y + (isHide ? -Depth : Depth), Seconds);
        animalCol.Enabled = !isHide;
    }
}
