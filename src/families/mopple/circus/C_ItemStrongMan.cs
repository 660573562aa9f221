using static Сircus.C_Enums;

namespace Сircus;

/// <summary>A thing that the strongman can lift: a weight, or one of two performers.</summary>
public class C_ItemStrongMan : Component
{
    public me_itemType m_itemType;
    public Transform? m_liftObj;
    public bool CanPlaySounds;

    public void Init(Animator dog)
    {
        CanPlaySounds = true;
        DeactivateItem();
        Owner.Active = true;
        foreach (var lifting in C_Game3.LiftingBools)
            dog.SetBool(lifting, false);
    }

    public void DeactivateItem()
    {
        if (m_liftObj is not null)
            m_liftObj.Owner.Active = false;
    }
}
